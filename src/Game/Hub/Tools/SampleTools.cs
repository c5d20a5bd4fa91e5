using System.Globalization;
using Haven.Game.Hub.Harvesting;
using Haven.Game.Players;

namespace Haven.Game.Hub.Tools;

/// <summary>Shuffles a set of numbers.</summary>
internal sealed class RandomElementsSet : Component
{
    internal int[] _set = [];
    internal int[] _results = [];

    public void GetSet()
    {
        _results = [.. _set];
        for (var i = 0; i < _results.Length; i++)
        {
            var other = Rng.Range(i, _results.Length);
            (_results[i], _results[other]) = (_results[other], _results[i]);
        }
    }
}

/// <summary>Tries a rich-text format out with two values.</summary>
internal sealed class RichTextTest : Component
{
    internal required Label _text;
    internal string _template = "";
    internal float _value1;
    internal float _value2;

    public void SetText() => _text.Text = string.Format(CultureInfo.InvariantCulture, _template, _value1, _value2);
}

/// <summary>A place for a breakpoint just before the canvases are drawn.</summary>
internal sealed class CanvasRebuildDetector : Component
{
    protected override void OnEnable() => Canvases.WillDraw += OnWillDraw;

    protected override void OnDisable() => Canvases.WillDraw -= OnWillDraw;

    private static void OnWillDraw() { }
}

/// <summary>Holds two piles whose spread is being compared.</summary>
internal sealed class HarvestableFieldPilesSpreadTest : Component
{
    internal Template<Harvestable>? _harvestableTemplate1;
    internal Template<Harvestable>? _harvestableTemplate2;
}

/// <summary>A player trigger that overlaps others of its kind.</summary>
internal sealed class CompetingPlayerTrigger : PlayerTrigger;

/// <summary>Marks the object that competing triggers are grouped under.</summary>
internal sealed class CompetingTriggersController : Component;

/// <summary>Settings for authoring tools; the running game reads none of them.</summary>
internal sealed class EditorToolsConfig : Asset
{
    public bool IsDebugLog;
    public Material? RainbowMaterialTemplate;
    public string RainbowMaterialsFolder = "";
}
