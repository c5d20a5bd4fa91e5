using Haven.Game.Players.Animators;
using Haven.Game.Players.Projection;
using Haven.Game.Players.Skins;

namespace Haven.Content.Players;

/// <summary>The selected skin as a picture on a screen, turning slowly and by drag.</summary>
internal static class SkinPreview
{
    private static readonly Model Plinth = new(m =>
        m.Lathe(Vector3.Down * 0.2f, [(0.9f, 0), (0.9f, 0.12f), (0.8f, 0.2f)], Palette.Navy, 16, Palette.Blue)
    );

    /// <summary>Where a thing shown in the character's place goes: its middle and longest side, in metres.</summary>
    private static readonly (Vector3 Centre, float Size) ExhibitRoom = (new(0, 0.8f, 0), 1.5f);

    private static readonly Template Mannequin = new("Mannequin", root =>
    {
        root.Show(Plinth);
        root.Add(new RotateByDrag { constantRotateSpeed = new(0, 35, 0) });
        var skin = root.Child("Skin");
        root.Add(new CharacterAnimatorIdle { characterView = skin.Add(new CharacterViewRoot()) });
        root.Add(
            new ExhibitStand
            {
                _character = skin,
                _centre = ExhibitRoom.Centre,
                _size = ExhibitRoom.Size,
            }
        );
    });

    /// <summary>Makes a square image show the preview for as long as it is active.</summary>
    public static ProjectedPicture ShowSelectedSkin(this Image picture)
    {
        var service = new ProjectionService
        {
            _qualitySettings = new()
            {
                [RenderTextureQualityLevel.Low] = new(),
                [RenderTextureQualityLevel.Medium] = new() { width = 512, height = 512 },
                [RenderTextureQualityLevel.High] = new() { width = 1024, height = 1024 },
            },
            _itemOffsets = new()
            {
                [RenderItemType.Character] = new()
                {
                    offsetObject1 = new(0, 2, 6),
                    lookAtOffsetObject = new(0, 1.15f, 0),
                },
            },
        };
        return picture.Owner.Add(
            new ProjectedPicture
            {
                _projectionService = picture.Owner.Add(service),
                _dragger = picture.Owner.Add(new UITo3DObjectDragger()),
                _image = picture,
                _template = Mannequin,
            }
        );
    }
}
