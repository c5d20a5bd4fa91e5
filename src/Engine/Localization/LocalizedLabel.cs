namespace Haven.Engine.Localization;

/// <summary>
/// Keeps the label on its object showing a term in the current language. Once something else has written to the
/// label, its text is left alone until a term is set again.
/// </summary>
public sealed class LocalizedLabel : Component
{
    private readonly Label _label;
    private string _shown = "";

    public LocalizedLabel(Label label, string term)
    {
        _label = label;
        Term = term;
    }

    public string Term
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    protected override void OnEnable()
    {
        Translator.Localized += Retranslate;
        Retranslate();
    }

    protected override void OnDisable() => Translator.Localized -= Retranslate;

    private void Retranslate()
    {
        if (_label.Text == _shown)
        {
            Show();
        }
    }

    private void Show() => _label.Text = _shown = Translator.Translate(Term);
}
