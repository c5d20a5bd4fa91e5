using Haven.Content.Art.Widgets;
using Haven.Pilot.Gallery;

namespace Haven.Pilot;

internal partial class Script
{
    private const float SecondsForAScreenToSettle = 0.6f;

    /// <summary>Shows every popup that a template builds, each on an empty screen of its own, while the look runs.</summary>
    public void ForEachPopupTemplate(Action<string> look)
    {
        foreach (
            var popup in Exhibits.Of<Template>().Where(found => found.Value.Prototype.Find<PopupFrame>() is not null)
        )
        {
            Stage.Load(new SceneDefinition("Popup", root => Backdrop(root)));
            Idle(SecondsForAScreenToSettle);
            Stage.Active.Container.Copy(popup.Value, Stage.FindObject("Sheet"));
            Idle(SecondsForAScreenToSettle);
            look($"{popup.Folder} - {popup.Value.Name}");
        }
    }

    /// <summary>Forces a popup into view as it is built, whatever hides it, while the look runs; then hides it again.</summary>
    public void Revealing(SceneObject popup, Action look)
    {
        List<SceneObject> hidden = [];
        for (var current = popup; current is not null; current = current.Parent)
        {
            if (!current.ActiveSelf)
            {
                hidden.Add(current);
                current.SetActive(true);
                current.LocalScale = Vector3.One;
                current.Find<CanvasGroup>()?.Alpha = 1;
            }
        }

        Idle(SecondsForAScreenToSettle);
        look();
        hidden.ForEach(shown => shown.SetActive(false));
    }

    /// <summary>A light, a camera and an empty screen canvas named "Sheet".</summary>
    public static Canvas Backdrop(SceneObject root)
    {
        root.Add(new Atmosphere());
        root.Add(new Camera());
        return root.ScreenCanvas("Sheet");
    }
}
