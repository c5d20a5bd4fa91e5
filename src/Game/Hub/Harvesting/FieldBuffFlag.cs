using Haven.Game.Hub.Items;

namespace Haven.Game.Hub.Harvesting;

/// <summary>A flag planted on a field, which shows its name and the time that it has left.</summary>
internal sealed class FieldBuffFlag : Component
{
    internal required Label _nameLabel;
    internal required Label _timerLabel;

    private float _timer;
    private CountdownText _countdown;

    public void SetFlagData(BuffFlagItemTemplate template)
    {
        _nameLabel.Text = Translator.Translate(template.NameLocalizationToken);
        _timer = template.Buff.Time;
    }

    protected override void Update()
    {
        _timer = Maths.MoveTowards(_timer, 0, Time.Delta);
        if (_timer > 0)
        {
            _countdown.Write(_timerLabel, _timer);
        }
    }
}
