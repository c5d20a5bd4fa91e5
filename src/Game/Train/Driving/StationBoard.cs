using Haven.Game.Train.Track;

namespace Haven.Game.Train.Driving;

/// <summary>
/// Says on the dashboard where the next station lies, in the odometer's metres, so that both read alike. A station is
/// the next one until the train has passed the end of its platform.
/// </summary>
internal sealed class StationBoard : Component
{
    internal required TrainView _train;
    internal required Label _label;

    /// <summary>A term with the station's metres for its placeholder.</summary>
    internal required string _term;

    /// <summary>Metres from a station's middle to either end of its platform.</summary>
    internal float _platformReach;

    private int? _shownMetres;

    protected override void OnEnable() => Translator.Localized += Retranslate;

    protected override void OnDisable() => Translator.Localized -= Retranslate;

    protected override void Update()
    {
        var metres = Maths.RoundToInt(ChunkGenerator.Instance.StationAhead(_train.Owner.Position.Z, _platformReach));
        if (metres != _shownMetres)
        {
            _shownMetres = metres;
            _label.Text = Translator.Format(_term, metres);
        }
    }

    private void Retranslate() => _shownMetres = null;
}
