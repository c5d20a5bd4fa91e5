using Haven.Content.App.Sounds;
using Haven.Content.Courses.Kit;
using Haven.Pilot;

namespace Haven.Game.Tests.Courses;

/// <summary>The game on a level whose checkpoints stand in a row on one floor, which reaches far to each side.</summary>
internal sealed class Strip : Script
{
    public const string Name = "strip";
    public const float Spacing = 20;

    /// <summary>Clear of the checkpoints, for whatever a test builds.</summary>
    public static readonly Vector3 Yard = new(40, 0, 0);

    private readonly SceneDefinition _scene;

    public Strip(
        int checkpoints = 4,
        Action<SceneObject>? more = null,
        LevelProgress progress = LevelProgress.Stages,
        string scene = "Strip"
    )
    {
        FrameRate = 50;
        _scene = new(scene, root =>
        {
            var level = LevelRig.AddTo(root, new(Name, AppSounds.CourseMusic) { Progress = progress });
            root.Child("Floor").AddBox(new(200, 1, 2000), Vector3.Down * 0.5f);
            for (var i = 0; i < checkpoints; i++)
            {
                level.Stages.Add(site => site.End = Vector3.Forward * Spacing);
            }

            more?.Invoke(root);
        });
        Launch(frames: 5, _scene);
    }

    public PlayerData Saved => Resolve<DataLoader>().PlayerData;

    public void Reload()
    {
        Stage.Load(_scene);
        Frames(6);
    }

    public void StandAt(Vector3 place)
    {
        Player.View.Position = place;
        Frames(3);
    }

    public void Touch(int checkpoint) => StandAt(Course.Checkpoints[checkpoint].Position);

    /// <summary>Builds something in the yard.</summary>
    public T Build<T>(Func<SceneObject, T> recipe)
    {
        var made = default(T)!;
        Stage.Active.Container.Copy(new Template("Yard", root => made = recipe(root.At(Yard))));
        Frames(1);
        return made;
    }

    /// <summary>The messages of a class from now on.</summary>
    public List<T> Record<T>()
    {
        var messages = new List<T>();
        Resolve<ISubscriber<T>>().Subscribe(messages.Add);
        return messages;
    }
}
