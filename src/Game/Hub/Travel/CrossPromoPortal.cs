/*
 * Checks the player's distance on every update to run the trailer, and leaves the link to a
 * trigger. OnCreate hooks the link to that trigger and the video canvas to the location, OnEnable
 * switches the whole portal off on one platform, and Update pauses or resumes the video.
 */
using Haven.Game.Players;

namespace Haven.Game.Hub.Travel;

/// <summary>Plays a trailer while the player is near, and opens a link when the player walks in.</summary>
internal sealed class CrossPromoPortal : Component
{
    private const float WatchingDistance = 20;

    internal required PlayerTrigger _playerTrigger;
    internal required string _url;
    internal required SceneObject _videoCanvas;
    internal required Image _videoRenderer;
    internal required VideoPlayer _videoPlayer;
    internal required LocationBindObject _locationBindObject;

    [Inject]
    private readonly PlayerReference _player = null!;

    private bool _isCulled;

    protected override void OnCreate()
    {
        _playerTrigger.PlayerEnteredTriggerEvent += _ => HostSystem.OpenLink(_url);
        _locationBindObject.ShowWhileOnLocation(_videoCanvas);
    }

    protected override void OnEnable()
    {
        if (PlatformService.Instance.Platform == PlatformType.Samsung)
        {
            Owner.SetActive(false);
        }
    }

    protected override void Update()
    {
        // The flag is meant to be the opposite of IsLive, so equal values show that it is out of
        // date. It starts false: a renderer that isn't live flips it to true once, and the log
        // gets one line for each change.
        if (_isCulled == _videoRenderer.IsLive)
        {
            _isCulled = !_isCulled;
            GameLog.Warning($"Video renderer of {Owner.Name} state changed: {_isCulled}");
        }

        var distance = Vector3.Distance(_player.ModelAnchor.Position, Owner.Position);
        // Testing IsPlaying as well means that Pause and Play are called only on a change. At a
        // distance of exactly 20 neither branch runs, and the video stays as it was.
        if (_videoPlayer.IsPlaying && distance > WatchingDistance)
        {
            GameLog.Info($"{Owner.Name} pause");
            _videoPlayer.Pause();
        }
        else if (!_videoPlayer.IsPlaying && distance < WatchingDistance)
        {
            GameLog.Info($"{Owner.Name} play");
            _videoPlayer.Play();
        }
    }
}
