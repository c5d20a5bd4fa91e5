namespace Haven.Game.Ads;

/// <summary>Notices that the screen has not been touched for a while. It asks for no ad itself.</summary>
internal sealed class IdleAdTrigger : Component
{
    internal float _afkTimer = 15;
    private bool _showed;
    private float _startTime;

    public bool IsIdle => _showed;

    protected override void OnStart()
    {
        StartOver();
        Outside.Ads.Interstitial.Hidden += StartOver;
    }

    protected override void Update()
    {
        if (_showed)
        {
            return;
        }

        if (Touches.All.Count > 0)
        {
            _startTime = Time.Now;
        }
        else
        {
            _showed = Time.Now > _startTime + _afkTimer;
        }
    }

    protected override void OnDestroy() => Outside.Ads.Interstitial.Hidden -= StartOver;

    private void StartOver()
    {
        _showed = false;
        _startTime = Time.Now;
    }
}
