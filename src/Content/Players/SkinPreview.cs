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

    private static readonly Template Mannequin = new("Mannequin", root =>
    {
        root.Show(Plinth);
        root.Add(new RotateByDrag { constantRotateSpeed = new(0, 35, 0) });
        root.Add(new CharacterAnimatorIdle { characterView = root.Child("Skin").Add(new CharacterViewRoot()) });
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
