namespace Haven.Game.Ads.Placards;

/// <summary>The state of the local ad back end in plain lines. The game is held while it is open.</summary>
internal sealed class MediationDebuggerPanel : Component
{
    internal required Label _lines;
    internal required Button _close;

    public void Present(LocalAdMediation ads)
    {
        GameHold.Begin().DisposeWith(this);
        _lines.Text = string.Join('\n', ads.Describe());
        _close.Clicked += () =>
        {
            ads.IsDebuggerOpen = false;
            Owner.Destroy();
        };
    }
}
