/*
 * Turns its object by at most 360 degrees a second, so a full about-turn takes half a second, and
 * leaves it alone until SetTarget is called. Dropping the height difference keeps it level.
 */
namespace Haven.Game.Hub.Tutorial;

/// <summary>Turns its object towards a target, keeping it level.</summary>
internal sealed class DirectionArrow : Component
{
    private const float DegreesPerSecond = 360;

    public SceneObject? Target { get; private set; }

    public void SetTarget(SceneObject target) => Target = target;

    protected override void Update()
    {
        if (Target is not null)
        {
            var wanted = Quaternion.LookRotation((Target.Position - Owner.Position).Flat);
            Owner.Rotation = Quaternion.RotateTowards(Owner.Rotation, wanted, DegreesPerSecond * Time.Delta);
        }
    }
}
