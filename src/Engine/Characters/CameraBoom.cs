namespace Haven.Engine.Characters;

/// <summary>
/// Holds a third-person camera at its parent's position, or as near to it as the walls between there and the pivot
/// allow. Something narrow between, such as a trunk, a rock, a post or an animal, it passes behind where there is room
/// beyond, and fades it (<see cref="Sight"/>). It comes in at once and goes back out slowly, and slides back along the
/// ground rather than into it. A wall met at a glancing angle swings it round the pivot, beside the wall, rather than
/// pressing it in. Pushed in all the same, it also climbs and tips down while the view looks down on the character, so
/// that a character backing into a wall is seen from above rather than from inside its head; a view that looks up climbs
/// less, and to nothing, and wherever it is held the view keeps the pivot on screen.
/// Under a roof, where a climb would show the character's head from close by, or the roof close up as the view tilts
/// up, it climbs only while the view looks well down, and otherwise stays at the head and shows what the character
/// faces; unless it has come so near the head that a wall close by would fill the view, and then it climbs as in the
/// open. So near the head, the character is left out, except where the camera looks down on it from well above. What
/// the camera passes through or behind, such as leaves, it keeps in sight of the pivot.
/// </summary>
/// <param name="pivot">A point inside the character's collider.</param>
/// <param name="character">The body that the camera looks past.</param>
public sealed class CameraBoom(Camera camera, SceneObject pivot, RigidBody character) : Component
{
    /// <summary>Metres kept from a wall; more than the corners of the near plane reach.</summary>
    private const float Clearance = 0.25f;
    private const float ReturnRate = 5f;

    /// <summary>Metres from the pivot within which the character would fill the view.</summary>
    private const float CloseUp = 1.5f;

    /// <summary>
    /// Degrees by which the camera, nearer the pivot than <see cref="CloseUp"/>, must stand above it, seen from the pivot,
    /// for the character to be drawn from above, as it is from higher up, rather than left out with only its shadow
    /// showing; from lower down the back of its head would fill the view. Once drawn, it stays drawn down to
    /// <see cref="StaysDrawn"/> degrees less, so that it does not come and go as the view tilts or the player steps.
    /// </summary>
    private const float FromAbove = 55f;

    private const float StaysDrawn = 5f;

    /// <summary>
    /// Metres from the pivot within which the character is left out even from above: nearer, its hair would come within
    /// the fade about the camera (<see cref="Sight.AroundEye"/>), or the camera into it.
    /// </summary>
    private const float NearestFromAbove = 1f;

    /// <summary>Metres before the pivot within which a wall would fill a view from the head.</summary>
    private const float WallAhead = 1f;

    /// <summary>Degrees to each side of the view within which such a wall stands across it.</summary>
    private const float WallSpread = 30f;

    private const float ClimbClearance = 0.8f * Clearance;

    /// <summary>Metres climbed for each metre that a wall takes off the arm.</summary>
    private const float Climb = 0.4f;

    /// <summary>Metres above the top of a climb within which a roof counts as over the camera.</summary>
    private const float RoofReach = 1.5f;

    /// <summary>Share of the turn onto the pivot that a climbed camera takes: the rest would look down the wall.</summary>
    private const float TipShare = 0.78f;

    /// <summary>
    /// Degrees below the horizon that the unhindered view looks at which a climbed camera tips down in full; as the
    /// player tilts it up from there, the tip fades, to nothing at <see cref="NoTipPitch"/>. So the view still follows
    /// the player's tilt against a wall, and looks up when asked.
    /// </summary>
    private const float FullTipPitch = 10f;

    private const float NoTipPitch = -20f;

    /// <summary>Degrees below the horizon from which a pushed-in camera under a roof climbs, and tips, in full from the next.</summary>
    private const float RoofClimbPitch = 20f;

    private const float FullRoofClimbPitch = 45f;

    /// <summary>How far above the middle of the camera's ball, as a share of its radius, what stops it counts as overhead.</summary>
    private const float Overhead = 0.1f;

    private const int OverheadTries = 3;

    /// <summary>Radians above the middle of the view at which a lowered camera still shows the pivot.</summary>
    private const float MostAbove = 15 * MathF.PI / 180;

    /// <summary>
    /// Metres below the character's feet beyond which the ground is not slid along: past a ledge the camera would hover
    /// beside it.
    /// </summary>
    private const float BelowTheFeet = 0.3f;

    /// <summary>Metres above the ground at which a camera slides back along it, over the grass and flowers.</summary>
    private const float OverTheGround = 0.7f;

    /// <summary>Radians below the middle of the view at which a camera raised off the ground still shows the pivot.</summary>
    private const float MostBelow = 15 * MathF.PI / 180;

    /// <summary>Degrees at a time by which a pressed-in arm is swung round the pivot, away from the wall that presses it.</summary>
    private const float SwingStep = 10f;

    /// <summary>
    /// Degrees beyond which the arm is not swung: the view would turn too far from where the player looks.
    /// </summary>
    private const float MostSwing = 50f;

    /// <summary>Share of the arm short of which a wall presses the camera in enough to swing it round.</summary>
    private const float PressedIn = 0.7f;

    /// <summary>
    /// Degrees from its face past which a wall is met head on, and that the arm then swings at most, round the end of
    /// something narrow such as a post.
    /// </summary>
    private const float HeadOn = 70f;

    private const float RoundTheEnd = 20f;

    /// <summary>Share of the arm that must be free for a swing to count as room beside the wall.</summary>
    private const float RoomBeside = 0.85f;

    /// <summary>
    /// Share of the arm, and how much more than the unswung arm has, that a swing short of <see cref="RoomBeside"/> must
    /// free to be taken: the camera then comes in less, and climbs less, than it would behind the character.
    /// </summary>
    private const float SomeRoomBeside = 0.6f;

    private const float MoreRoom = 0.2f;

    /// <summary>
    /// Metres that something met may run on along its face to either side of where it was met, and within which what
    /// stands beside it hems it in on both sides, as a wall does a door, for it to be scenery such as a trunk, a rock or
    /// an animal that the camera can pass behind, rather than a wall that it keeps to its own side of.
    /// </summary>
    private const float MostAcross = 3f;

    /// <summary>
    /// Metres that something met may reach along the world's level axes, and stand high over the character's ground, to
    /// be scenery: walls are longer or higher, and a room is wider.
    /// </summary>
    private const float MostFootprint = 3f;

    private const float MostHigh = 6f;

    /// <summary>
    /// Metres that something met may stand high, and rise above the pivot, to be scenery however long, as an animal or a
    /// counter: no room's wall is so low.
    /// </summary>
    private const float MostHighWhenLow = 2.5f;

    private const float LowTop = 1f;

    /// <summary>Metres that the camera's ball may travel through something met, along the arm, to come out behind it.</summary>
    private const float MostAlong = 2.5f;

    /// <summary>Metres at a time by which the ball is moved through what it met, to find where it comes out.</summary>
    private const float PassStep = 0.1f;

    /// <summary>Metres over the top of what was met at which a solid resting on it is looked for.</summary>
    private const float OverTheTop = 0.05f;

    /// <summary>Metres of the arm that must be free beyond something narrow for the camera to stand behind it.</summary>
    private const float RoomBehind = 1.5f;

    private readonly Collider[] _touching = new Collider[1];
    private float _extension = 1f;

    /// <summary>Degrees by which the arm is swung round the pivot, eased towards what the walls ask.</summary>
    private float _swing;

    /// <summary>Metres that the arm is brought down under what hangs over it: at once, and back up slowly.</summary>
    private float _lowering;

    private Quaternion? _restRotation;

    /// <summary>Whether the character was drawn from above, close over its head, at the last update.</summary>
    private bool _drawnFromAbove;

    /// <summary>The layer of the character's model, which is left out while the camera is pressed up against it.</summary>
    public required Layer ModelLayer { get; init; }

    /// <summary>
    /// Layers that the character passes through but the camera must not, such as what rolls through it; besides these
    /// the camera always keeps out of <see cref="Layer.CameraOnly"/>.
    /// </summary>
    public LayerMask AlsoAvoids { get; set; }

    protected override void LateUpdate()
    {
        var origin = pivot.Position;
        var layers = PhysicsWorld.Current.CollisionMask(character.Owner.Layer) | AlsoAvoids | Layer.CameraOnly;
        var filter = new QueryFilter(layers, IgnoredBody: character);
        var rest = (Owner.Parent ?? Owner).Position - origin;
        var needed = rest.Y - UnderWhatHangsOver(origin, rest, filter).Y;
        _lowering = MathF.Max(needed, float.Lerp(needed, _lowering, MathF.Exp(-ReturnRate * Time.Delta)));
        var arm = rest with { Y = MathF.Max(rest.Y - _lowering, MathF.Min(rest.Y, 0)) };
        // Rising back is for open air: where the way up runs into something, the arm takes the height it needs.
        if (_lowering > needed && PhysicsQuery.SphereCast(origin, Clearance, arm, out _, arm.Length(), filter))
        {
            (_lowering, arm) = (needed, rest with { Y = rest.Y - needed });
        }

        arm = OverWhatLiesUnder(origin, arm, character.Owner.Position.Y - BelowTheFeet, filter);
        var length = arm.Length();
        // Like the arm's length, the swing comes round at once where the way it is eased to is more pressed in.
        var target = SwingBeside(origin, arm, filter);
        var eased = float.Lerp(target, _swing, MathF.Exp(-ReturnRate * Time.Delta));
        var free = FreeShare(origin, Vector3.Transform(arm, Quaternion.AngleAxis(eased, Vector3.Up)), filter);
        var clear = FreeShare(origin, Vector3.Transform(arm, Quaternion.AngleAxis(target, Vector3.Up)), filter);
        (_swing, free) = free < clear ? (target, clear) : (eased, free);
        var swung = Quaternion.AngleAxis(_swing, Vector3.Up);
        arm = Vector3.Transform(arm, swung);
        _extension = MathF.Min(free, float.Lerp(free, _extension, MathF.Exp(-ReturnRate * Time.Delta)));
        var pressed = origin + arm * _extension;
        Owner.LocalRotation = _restRotation ??= Owner.LocalRotation;
        Owner.Rotation = swung * Owner.Rotation;
        var ahead = Owner.Forward;
        var lookingDown = float.RadiansToDegrees(MathF.Asin(Math.Clamp(-ahead.Y, -1f, 1f)));
        if (arm != rest || _swing != 0)
        {
            TiltTowards(-arm / length);
        }

        var share = Maths.InverseLerp(NoTipPitch, FullTipPitch, lookingDown);
        var rise = length * (1 - _extension) * Climb;
        // A thinner probe, as the one that came in already touches the wall that stopped it.
        if (
            rise > 0
            && PhysicsQuery.SphereCast(pressed, ClimbClearance, Vector3.UnitY, out var roof, rise + RoofReach, filter)
        )
        {
            var closeUp = Vector3.Distance(pressed, origin) < CloseUp;
            if (HeadIsClear(origin, filter) && !(closeUp && FacesAWall(origin, ahead, filter)))
            {
                share = Maths.InverseLerp(RoofClimbPitch, FullRoofClimbPitch, lookingDown);
            }

            rise = MathF.Min(rise, roof.Distance);
        }

        // A climbed camera that looks up as the player asks would look past the character, into the sky.
        // Pressed in below the character's own ground, as past a ledge, it still climbs back over that ground.
        rise = MathF.Max(rise * share, Math.Clamp(character.Owner.Position.Y + OverTheGround - pressed.Y, 0, rise));

        Owner.Position = pressed + Vector3.UnitY * rise;
        if (rise > 0 && length > 0)
        {
            var tip = Turn(-arm / length, Vector3.Normalize(origin - Owner.Position));
            Owner.Rotation = Quaternion.Slerp(Quaternion.Identity, tip, TipShare * share) * Owner.Rotation;
            TiltTowards(Vector3.Normalize(origin - Owner.Position));
        }

        camera.Sight = new Sight(origin);
        camera.CullingMask = LeavesTheCharacterOut(origin - Owner.Position)
            ? camera.CullingMask & ~ModelLayer
            : camera.CullingMask | ModelLayer;
    }

    /// <summary>
    /// Whether the camera is so near the pivot that the character would fill the view, and is better left out: unless it
    /// stands well above the head and looks down on it, as a camera held under a roof or a crown does.
    /// </summary>
    private bool LeavesTheCharacterOut(Vector3 toPivot)
    {
        var distance = toPivot.Length();
        var above = distance > 0 ? float.RadiansToDegrees(MathF.Asin(Math.Clamp(-toPivot.Y / distance, -1f, 1f))) : 0;
        _drawnFromAbove =
            distance is >= NearestFromAbove and < CloseUp
            && above >= (_drawnFromAbove ? FromAbove - StaysDrawn : FromAbove);
        return distance < CloseUp && !_drawnFromAbove;
    }

    protected override void OnDisable() => camera.Sight = null;

    /// <summary>
    /// The share of the arm that a camera can move out along before it meets something. Something narrow, such as a trunk,
    /// a rock or a post, it passes behind where there is room beyond, and <see cref="Sight"/> fades it.
    /// </summary>
    private float FreeShare(Vector3 origin, Vector3 arm, QueryFilter filter)
    {
        var length = arm.Length();
        if (length == 0 || !PhysicsQuery.SphereCast(origin, Clearance, arm, out var hit, length, filter))
        {
            return 1f;
        }

        var way = arm / length;
        if (
            Behind(hit, origin, way, filter) is not { } leaves
            || !IsScenery(hit, origin + way * ((hit.Distance + leaves) / 2), filter)
        )
        {
            return hit.Distance / length;
        }

        var beyond = PhysicsQuery.SphereCast(
            origin + way * leaves,
            Clearance,
            way,
            out var next,
            length - leaves,
            filter
        )
            ? leaves + next.Distance
            : length;
        return beyond - leaves < RoomBehind ? hit.Distance / length : beyond / length;
    }

    /// <summary>
    /// Metres along the arm at which the camera's ball first stands clear behind what it has met, having travelled no more
    /// than <see cref="MostAlong"/> through it, and clear of anything else; none where it is deeper or something else is
    /// there.
    /// </summary>
    private float? Behind(RayHit hit, Vector3 origin, Vector3 way, QueryFilter filter)
    {
        for (var along = hit.Distance + PassStep; along <= hit.Distance + MostAlong; along += PassStep)
        {
            var point = origin + way * along;
            if (Vector3.Distance(hit.Collider.ClosestPoint(point), point) > Clearance)
            {
                return PhysicsQuery.OverlapSphere(point, Clearance, _touching, filter) == 0 ? along : null;
            }
        }

        return null;
    }

    /// <summary>
    /// Whether what was met is scenery that the camera may pass behind: bearing no solid on its top, and low, however
    /// long, or small both ways and neither running on along its face for <see cref="MostAcross"/> to either side of
    /// where it was met, nor hemmed in on both sides, where the ball would stand or as it is swept out sideways from
    /// inside it, as a door by the wall round it or the end of a wall by the wall that meets it in a corner. What is met
    /// on its top or underside is a floor or a roof.
    /// </summary>
    /// <param name="inside">A point halfway through it along the arm.</param>
    private bool IsScenery(RayHit hit, Vector3 inside, QueryFilter filter)
    {
        var (bounds, along) = (hit.Collider.Bounds, Vector3.Cross(hit.Normal, Vector3.Up));
        if (along == Vector3.Zero)
        {
            return false;
        }

        // A solid resting on it, such as the lintel over a doorway beside it, makes it a piece of a wall.
        var onTop = hit.Point with { Y = bounds.Max.Y + Clearance + OverTheTop };
        var solids = filter with { Layers = filter.Layers & ~Layer.CameraOnly };
        if (PhysicsQuery.OverlapSphere(onTop, Clearance, _touching, solids) > 0)
        {
            return false;
        }

        if (bounds.Size.Y <= MostHighWhenLow && bounds.Max.Y < pivot.Position.Y + LowTop)
        {
            return true;
        }

        // Measured from the character's ground, as a trunk may be planted deep.
        var high = bounds.Max.Y - MathF.Max(bounds.Min.Y, character.Owner.Position.Y);
        if (high > MostHigh || MathF.Max(bounds.Size.X, bounds.Size.Z) > MostFootprint)
        {
            return false;
        }

        along = along.Normalized;
        var (runsOn, hemmedIn) = (false, true);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var further = hit.Point + along * (side * MostAcross);
            runsOn |= Vector3.Distance(hit.Collider.ClosestPoint(further), further) < Clearance;
            hemmedIn &=
                PhysicsQuery.OverlapSphere(further, Clearance, _touching, filter) > 0
                || PhysicsQuery.SphereCast(inside, Clearance, along * side, out _, MostAcross, filter);
        }

        return !runsOn && !hemmedIn;
    }

    /// <summary>
    /// Degrees to swing the arm round the pivot so that a wall met at a glancing angle, as beside a character who walks
    /// along it, no longer presses the camera in: there it would climb and look straight down on the head. The least
    /// swing that leaves the arm free is taken, away from the wall first, and from the way it is already swung, or else
    /// the one that frees the most of it, where that is well more than the unswung arm has; none where the arm is nearly
    /// free, or where no swing up to <see cref="MostSwing"/>, or <see cref="RoundTheEnd"/> for what is met head on, frees
    /// enough, as with a wall behind the character or in a corner, where the camera is pressed in and climbs.
    /// </summary>
    private float SwingBeside(Vector3 origin, Vector3 arm, QueryFilter filter)
    {
        var length = arm.Length();
        if (
            length == 0
            || FreeShare(origin, arm, filter) >= PressedIn
            || !PhysicsQuery.SphereCast(origin, Clearance, arm, out var wall, length, filter)
        )
        {
            return 0;
        }

        // Met head on, the wall stands behind the character: the arm only goes round the end of something narrow.
        var (level, across) = ((arm with { Y = 0 }).Normalized, (wall.Normal with { Y = 0 }).Normalized);
        var meeting = float.RadiansToDegrees(MathF.Asin(Math.Clamp(MathF.Abs(Vector3.Dot(level, across)), 0, 1)));
        var furthest = across != Vector3.Zero && meeting <= HeadOn ? MostSwing : RoundTheEnd;
        var away = Vector3.Dot(Vector3.Transform(arm, Quaternion.AngleAxis(1, Vector3.Up)) - arm, wall.Normal);
        var first =
            _swing != 0 ? MathF.Sign(_swing)
            : away >= 0 ? 1
            : -1;
        var (best, most) = (0f, MathF.Max(SomeRoomBeside, wall.Distance / length + MoreRoom));
        for (var angle = SwingStep; angle <= furthest; angle += SwingStep)
        {
            foreach (var side in (ReadOnlySpan<float>)[first, -first])
            {
                var share = FreeShare(
                    origin,
                    Vector3.Transform(arm, Quaternion.AngleAxis(side * angle, Vector3.Up)),
                    filter
                );
                if (share >= RoomBeside)
                {
                    return side * angle;
                }

                (best, most) = share > most ? (side * angle, share) : (best, most);
            }
        }

        return best;
    }

    /// <summary>
    /// The arm, brought down beneath what it would run into overhead, such as a ceiling or a hanging lamp, so that the
    /// camera slides back under it rather than being drawn in along the arm to the head, where the character would leave
    /// the view. It ends a clearance under where it first met that thing, so it passes under it, and a second thing
    /// overhead lowers it again. A head inside what the camera keeps out of keeps the arm as it is, to climb out.
    /// </summary>
    private Vector3 UnderWhatHangsOver(Vector3 origin, Vector3 arm, QueryFilter filter)
    {
        for (var tries = 0; tries < OverheadTries && arm.Y > 0 && HeadIsClear(origin, filter); tries++)
        {
            var length = arm.Length();
            if (
                !PhysicsQuery.SphereCast(origin, Clearance, arm, out var hit, length, filter)
                || hit.Point.Y - (origin.Y + arm.Y * hit.Distance / length) < Overhead * Clearance
            )
            {
                break;
            }

            arm = arm with { Y = MathF.Max(0, hit.Point.Y - origin.Y - Clearance) };
        }

        return arm;
    }

    /// <summary>
    /// The arm, raised above the ground or whatever else it would run into below it, no lower than the character's own
    /// ground, so that a camera behind a character
    /// who looks up slides back along the ground rather than being drawn in along the arm to the head, from where it would
    /// climb and look up past the character into the sky.
    /// </summary>
    private static Vector3 OverWhatLiesUnder(Vector3 origin, Vector3 arm, float lowest, QueryFilter filter)
    {
        for (var tries = 0; tries < OverheadTries && arm.Y < 0; tries++)
        {
            var length = arm.Length();
            if (
                !PhysicsQuery.SphereCast(origin, Clearance, arm, out var hit, length, filter)
                || origin.Y + arm.Y * hit.Distance / length - hit.Point.Y < Overhead * Clearance
                || hit.Point.Y < lowest
            )
            {
                break;
            }

            arm = arm with { Y = MathF.Min(0, hit.Point.Y - origin.Y + OverTheGround) };
        }

        return arm;
    }

    /// <summary>
    /// Tilts the camera just enough that the direction lies no higher in the view than <see cref="MostAbove"/>, nor
    /// lower than <see cref="MostBelow"/>: a lowered camera that looks down as the player asks, or a raised one that
    /// looks up, still has the character in sight.
    /// </summary>
    private void TiltTowards(Vector3 direction)
    {
        var forward = Owner.Forward;
        var above = MathF.Asin(direction.Y) - MathF.Asin(Math.Clamp(forward.Y, -1f, 1f));
        var excess = above > MostAbove ? above - MostAbove : MathF.Min(0, above + MostBelow);
        var level = forward with { Y = 0 };
        if (excess != 0 && level != Vector3.Zero)
        {
            var look = MathF.Asin(Math.Clamp(forward.Y, -1f, 1f)) + excess;
            var tilted = Vector3.Normalize(level) * MathF.Cos(look) + Vector3.UnitY * MathF.Sin(look);
            Owner.Rotation = Turn(forward, tilted) * Owner.Rotation;
        }
    }

    /// <summary>
    /// Whether something stands before the pivot, level with it in the way the view faces and across the middle of the
    /// view, so close that a camera kept at the head would show it close up and nothing else, as in a corner between a
    /// wall and a clump. What only fills part of the view, such as a lever, does not count, and the tilt of the view plays
    /// no part, so that tilting it does not take the camera up and down.
    /// </summary>
    private static bool FacesAWall(Vector3 origin, Vector3 ahead, QueryFilter filter)
    {
        var level = ahead with { Y = 0 };
        if (level == Vector3.Zero)
        {
            return false;
        }

        foreach (var turn in (ReadOnlySpan<float>)[-WallSpread, 0, WallSpread])
        {
            var way = Vector3.Transform(level, Quaternion.Euler(0, turn, 0));
            if (!PhysicsQuery.Raycast(origin, way, out _, WallAhead, filter))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// Whether nothing that the camera keeps out of comes near the pivot itself, as what the character passes through
    /// can; a camera kept at a head inside such a thing would show its inside.
    /// </summary>
    private bool HeadIsClear(Vector3 origin, QueryFilter filter) =>
        PhysicsQuery.OverlapSphere(origin, Clearance, _touching, filter) == 0;

    /// <summary>The shortest turn that takes one unit direction onto another.</summary>
    private static Quaternion Turn(Vector3 from, Vector3 to)
    {
        var axis = Vector3.Cross(from, to);
        var alike = Vector3.Dot(from, to);
        return alike < -0.9999f ? Quaternion.Identity : Quaternion.Normalize(new Quaternion(axis, 1 + alike));
    }
}
