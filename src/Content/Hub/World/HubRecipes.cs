using Haven.Content.Players;
using Haven.Game.Players;

namespace Haven.Content.Hub.World;

/// <summary>Small pieces that the things of the hub share.</summary>
internal static class HubRecipes
{
    private const float ZoneHeight = 24;

    /// <summary>The radius of a lamp post's foot.</summary>
    public const float LampFoot = 0.4f;

    /// <summary>The height of the top of a lamp post's lamp.</summary>
    public const float LampTop = 4.65f;

    /// <summary>The identity of a thing in the save. A kind's and a number's meaning must never change.</summary>
    public static GuidSerializedTag Tagged(this SceneObject thing, SavedThing kind, int number) =>
        thing.Add(new GuidSerializedTag(new Guid($"{(int)kind:D4}{number:D4}-7c1e-4b52-a3d8-f0a1e5c0de00")));

    /// <summary>A trigger over a rectangle of the ground, taller than any jump.</summary>
    public static PlayerTrigger Zone(this SceneObject parent, string name, Vector3 middle, Vector2 footprint)
    {
        var zone = parent.Child(name, middle);
        zone.AddBox(new(footprint.X, ZoneHeight, footprint.Y), Vector3.Up * (ZoneHeight / 2 - 1)).AsTrigger();
        return zone.Add(new PlayerTrigger());
    }

    /// <summary>A canvas that is only a point to hang widgets on.</summary>
    public static Canvas Sign(
        this SceneObject parent,
        string name,
        Vector3 place,
        float unitsPerMeter = 56,
        float drawDistance = 45
    )
    {
        var canvas = parent.WorldCanvas(name, place, 0, 0, unitsPerMeter);
        (canvas.ReceivesPointer, canvas.DrawDistance) = (false, drawDistance);
        return canvas;
    }

    /// <summary>
    /// A sign that turns to the camera, and keeps whole on the screen and clear of the HUD. It is drawn over the scenery,
    /// or its own thing would cut it where it slides down in front of it.
    /// </summary>
    /// <param name="subject">
    /// The model that it is about, if any: while that is mostly out of sight, under the HUD or past the screen's edge,
    /// so is the sign, which slid in beside a panel or against the edge would read as part of the HUD.
    /// </param>
    public static Canvas FloatingSign(this SceneObject parent, string name, Vector3 place, ModelKeepOut? subject = null)
    {
        var sign = parent.Sign(name, place).With(new Billboard { Subject = subject }.ClearOfHud());
        sign.ShowsThroughWalls = true;
        return sign.With(new FadeNearCamera { _group = sign.Owner.Add(new CanvasGroup()), _depths = (4, 7) });
    }

    /// <summary>
    /// Has a sign that stands fixed in the scenery, and so cannot slide aside, go out of sight while it would lie under
    /// the HUD's panels or a gap away from them.
    /// </summary>
    public static Canvas ClearOfHud(this Canvas sign) =>
        sign.With(new FadesUnderKeepOuts { KeepOutGap = Theme.Gap / Theme.ScreenSize.Y });

    /// <summary>A dark card that stands on its sign's point and grows with what is written on it.</summary>
    public static Image Plaque(this Component sign, string name) =>
        sign.Patch(name, Theme.Panel).Column(4, Insets.Symmetric(14, 8)).Hug().At(Alignment.Bottom);

    public static Label Outlined(this Label label)
    {
        (label.OutlineWidth, label.OutlineColor) = (label.FontSize / 14, Theme.Ink);
        return label;
    }

    /// <summary>A lamp on a post, which keeps the camera out.</summary>
    public static MeshBuilder LampPost(this MeshBuilder m, Color trim) =>
        m.CameraBoxAround(post =>
            post.Lathe(
                    default,
                    [(LampFoot, 0), (0.3f, 0.5f), (0.11f, 0.7f), (0.09f, 3.4f), (0.3f, 3.5f)],
                    Palette.Navy,
                    6
                )
                .Glowing(lamp => lamp.Limb(new(0, 3.5f, 0), new(0, 4.15f, 0), 0.26f, 0.38f, Color.Hex(0xffe9a0)))
                .Cone(new(0, 4.15f, 0), new(0, LampTop, 0), 0.55f, trim)
        );

    /// <summary>
    /// The solid of a lamp post drawn by <see cref="LampPost"/> at the object's place, as wide as its foot.
    /// </summary>
    public static void AddLampPostBody(this SceneObject post) =>
        post.StopsOnlyTheWalker().AddCapsule(LampFoot, LampTop, Vector3.Up * (LampTop / 2));

    /// <summary>
    /// Makes the object a solid that stops the player alone. The pets find what to stand on on the default layer, which
    /// holds the hub's floors alone: the ground, the stage, the fountain's basin and the planters' tubs. On that layer a
    /// pet would stand on top of a lamp, a stall's roof or a tree, where it passes through them instead, as it passes
    /// through the player.
    /// </summary>
    public static SceneObject StopsOnlyTheWalker(this SceneObject piece)
    {
        PhysicsWorld.Current.LetCollide(PlayerLayers.Body, Layer.WalkerOnly);
        return piece.OnLayer(Layer.WalkerOnly);
    }

    /// <summary>A round dais with a glowing top.</summary>
    public static MeshBuilder Dais(this MeshBuilder m, float radius, Color glow) =>
        m.Lathe(default, [(radius + 0.3f, 0), (radius + 0.2f, 0.14f)], Palette.White, 14)
            .Ring(new(0, 0.14f, 0), Vector3.Up, radius, 0.1f, Palette.Gold, 14, 4)
            .Glowing(top => top.Disc(new(0, 0.16f, 0), radius, glow, 14));
}

/// <summary>The kinds of thing whose state the hub saves.</summary>
internal enum SavedThing
{
    Giveaway = 1,
    Upgrade = 2,
    Portal = 3,
}
