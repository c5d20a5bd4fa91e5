/*
 * Shows an icon with a percentage in one of two states, concealed behind a question mark or
 * revealed. Concealing tints the icon black and switches on the common or the giant mark, and
 * SetRevealed undoes either. The giant look is set separately and outlasts the reveal.
 */
namespace Haven.Game.Hub.Eggs;

/// <summary>One possible result and its chance. A pet that was never owned is a silhouette.</summary>
internal sealed class ChanceEntryView : Component
{
    private const float GiantIconScale = 3;

    internal required Image _icon;
    internal required SceneObject _giantMysteriousQuestionMark;
    internal required SceneObject _commonMysteriousQuestionMark;
    internal required Label _text;
    internal required RectMask _mask;
    internal required SceneObject _iconRectOutline;

    public UiRect IconTransform => _icon.Rect;

    public Image Icon => _icon;

    public UiRect TextTransform => _text.Rect;

    public Label Text => _text;

    public void SetChance(float chance) => _text.Text = SoftCurrencyController.FormatPercent(chance);

    public void SetGiant()
    {
        IconTransform.Owner.LocalScale = new Vector3(GiantIconScale);
        _iconRectOutline.SetActive(true);
        // The icon is now three times its size, so the mask cuts off what would spill out of the
        // entry.
        _mask.Enabled = true;
    }

    public void SetGiantMysterious() => Conceal(_giantMysteriousQuestionMark);

    public void SetCommonMysterious() => Conceal(_commonMysteriousQuestionMark);

    /// <summary>
    /// Clears both marks, so the caller needn't know which one was on. The white tint brings back
    /// the sprite's own colours.
    /// </summary>
    public void SetRevealed()
    {
        _giantMysteriousQuestionMark.SetActive(false);
        _commonMysteriousQuestionMark.SetActive(false);
        _icon.Color = Color.White;
    }

    protected override void OnEnable() => Owner.LocalScale = Vector3.One;

    private void Conceal(SceneObject questionMark)
    {
        questionMark.SetActive(true);
        _icon.Color = Color.Black;
    }
}
