namespace Haven.Game.Ads;

/// <summary>Opens the mediation service's own debugging panel.</summary>
internal sealed class MaxMediationDebugger : Component
{
    public void ShowMediationDebugger() => Outside.Ads.ShowMediationDebugger();
}
