/*
 * Merges the bounds of the renderers below its object at start and copies the template to the
 * lowest and highest corners, or logs an error when no template is set.
 */
namespace Haven.Game.Courses.Editing;

/// <summary>Marks two opposite corners of the ground plan of everything drawn under its object.</summary>
internal sealed class LevelBounds : Component
{
    internal required Template? _spawnPointTemplate;

    protected override void OnStart()
    {
        if (_spawnPointTemplate is null)
        {
            GameLog.Error("Spawn point template is not assigned.", this);
            return;
        }

        var boxes = Owner.FindAllInChildren<MeshRenderer>().ConvertAll(renderer => renderer.Bounds);
        // Aggregate without a seed throws on an empty list, so nothing is placed when nothing is
        // drawn.
        if (boxes.Count > 0)
        {
            _spawnPointTemplate.Copy(
                boxes.Select(box => box.Min).Aggregate(Vector3.Min).Flat,
                Quaternion.Identity,
                Owner
            );
            _spawnPointTemplate.Copy(
                boxes.Select(box => box.Max).Aggregate(Vector3.Max).Flat,
                Quaternion.Identity,
                Owner
            );
        }
    }
}
