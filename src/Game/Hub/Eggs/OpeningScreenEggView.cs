/*
 * Runs an egg from its arrival to its hatching. SetEggData dresses the mesh, Appear grows it and
 * starts its endless turn, and each punch flashes the materials and shows a crack. Open and
 * OpenGiant stop the turn, play a last punch and call DisplayPet after a delay, so SetPet must
 * have run by then. Moves between layout places tween the owner, while growth, punches and turning
 * use separate child roots, so that these effects can overlap.
 */
using Haven.Game.Hub.Composition;
using Haven.Game.Shell.Kit;

namespace Haven.Game.Hub.Eggs;

/// <summary>One egg of the opening screen. Lengths are canvas units.</summary>
internal sealed partial class OpeningScreenEggView : Component
{
    public const float GiantRevealSeconds = 2;

    private const float SecondsPerTurn = 4;
    private const float PunchSeconds = 0.15f;
    private const float PunchTiltDegrees = 45;
    private const float FlashSeconds = 0.1f;
    private const float GiantPunchSeconds = 0.8f;
    private const float GiantGrowth = 0.2f;
    private const float MoveSeconds = 1;
    private const float PopSeconds = 0.25f;

    private static readonly Shake GiantJolt = new(new Vector3(50, 50, 0), Vibrato: 20);
    private static readonly Shake GiantTremble = new(
        new Vector3(30, 30, 0),
        Vibrato: 20,
        FadeOut: false,
        Mode: ShakeRandomness.Harmonic
    );

    internal required Material _punchMaterial;
    internal required MeshRenderer _eggMeshRenderer;
    internal required SceneObject _eggViewRotationRoot;
    internal required SceneObject _eggViewPunchRoot;
    internal required SceneObject _eggScaleRoot;

    /// <summary>One more shows with each punch.</summary>
    internal required SceneObject[] _cracks;

    /// <summary>One more shows with each punch of a giant's egg.</summary>
    internal required SceneObject[] _rays;
    internal required SceneObject _raysRoot;
    internal required ParticleEffect _hitEggParticle;

    private LocationEgg? _eggData;
    /// <summary>
    /// As long as the egg's own material list, with the punch material in each place, so the whole
    /// mesh flashes whatever its number of materials.
    /// </summary>
    private Material[] _punchMaterialsCachedArray = [];
    private Tween? _punchEggSequence;
    private Tween? _rotateEggTween;
    private Tween? _jolt;
    private int _punchGiantCount;
    /// <summary>
    /// The scale that giant punches have added up to, kept apart from the tweened scale, which may
    /// still be on its way.
    /// </summary>
    private Vector3 _eggScale = Vector3.One;

    /// <summary>
    /// Null stands for no egg: the mesh is cleared and the material lists are empty.
    /// </summary>
    public void SetEggData(LocationEgg? egg)
    {
        HideLabels();
        _eggData = egg;
        _punchMaterialsCachedArray = Array.ConvertAll(egg?.EggMaterials ?? [], _ => _punchMaterial);
        (_eggMeshRenderer.Mesh, _eggMeshRenderer.Materials) = (egg?.EggMesh, egg?.EggMaterials ?? []);
    }

    /// <summary>Moves the egg to a point of the screen, in pixels.</summary>
    public void PlaceAt(Vector2 screenPoint)
    {
        // A point that cannot be turned into a world position leaves the egg where it is.
        if (Owner.UiRect.TryScreenToWorld(screenPoint, out var position))
        {
            Owner.Position = position;
        }
    }

    public void Appear(bool isSpecial)
    {
        var egg = _eggViewRotationRoot;
        // The pet shares the zero scale, so it stays unseen behind the egg until DisplayPet pops
        // it out.
        egg.LocalScale = _petMoveRoot.LocalScale = Vector3.Zero;
        // Kept in a field because it loops without end and has to be killed when the egg opens.
        _rotateEggTween = egg.TweenTurnBy(Vector3.Up * 360, SecondsPerTurn)
            .WithEase(Ease.Linear)
            .WithLoops(Tween.Endless);
        var growth = Tween.Sequence(this).Append(egg.TweenScale(isSpecial ? 0.3f : 1, 0.5f).WithEase(Ease.OutBack));
        if (isSpecial)
        {
            // A special egg reaches 0.3 after 0.5 seconds, waits until 1, and is full size at 2.5.
            // Its glide to the middle also begins at 1 and ends at 3.
            growth.AppendInterval(0.5f).Append(egg.TweenScale(1, 1.5f));
            Owner.TweenLocalPosition(Vector3.Zero, 2).WithDelay(1);
        }
    }

    public void PlayPunchAnimation()
    {
        var tilt = Vector3.Forward * Rng.Range(-PunchTiltDegrees, PunchTiltDegrees);
        _eggViewRotationRoot.LocalPosition = Vector3.Zero;
        // Killed before the new flash starts, or the callback of a punch still running would put
        // the normal materials back too early.
        _punchEggSequence?.Kill();
        _eggMeshRenderer.Materials = _punchMaterialsCachedArray;
        _punchEggSequence = Tween
            .Sequence(this)
            .Append(_eggViewPunchRoot.BumpScale(Vector3.One, new Vector3(0.5f), PunchSeconds))
            .Join(_eggViewPunchRoot.BumpRotationLocal(Vector3.Zero, tilt, PunchSeconds, randomOppositeDirection: false))
            .InsertCallback(FlashSeconds, () => _eggMeshRenderer.Materials = _eggData?.EggMaterials ?? []);
        // Picks the first crack still hidden; once all are shown, Find gives null and the punch
        // adds none.
        Array.Find(_cracks, crack => !crack.ActiveSelf)?.SetActive(true);
        _hitEggParticle.Play();
    }

    /// <summary>The pet appears when the last punch has squashed the egg the most.</summary>
    public void Open()
    {
        _rotateEggTween?.Kill();
        // Without egg data there is nothing to punch, but the pet still appears after the same
        // delay.
        if (_eggData is not null)
        {
            PlayPunchAnimation();
        }

        // Half of a punch is 0.075 seconds, before the flash ends at 0.1; DisplayPet hides the egg
        // then.
        Tween.After(this, PunchSeconds / 2, DisplayPet);
    }

    public void PlayPunchGiant()
    {
        // Each call uses up one ray and OpenGiant makes a call too, so the array needs an entry
        // for each giant punch plus the opening one. An index past the end throws.
        _rays[_punchGiantCount++].SetActive(true);
        // Adds to the stored target, so a quick second punch loses no growth: three punches aim at
        // 1.2, 1.4 and 1.6 even if the tweens overlap.
        _eggScale += new Vector3(GiantGrowth);
        _eggScaleRoot.TweenScale(_eggScale, GiantPunchSeconds);

        // A shake that began inside another would leave the egg off its place.
        _jolt?.Complete();
        _jolt = Owner.ShakePosition(GiantJolt, GiantPunchSeconds);
        PlayPunchAnimation();
    }

    public void OpenGiant()
    {
        _rotateEggTween?.Kill();
        PlayPunchGiant();
        GameLog.Warning("open giant");
        _raysRoot.TweenScale(2, GiantRevealSeconds).WithEase(Ease.InQuad);
        // Shakes the punch root's position, while the punch itself bumps only that root's scale
        // and rotation, so the two can run at once.
        _eggViewPunchRoot.ShakePosition(GiantTremble, GiantRevealSeconds);
        Tween.After(this, GiantRevealSeconds, () =>
        {
            GameLog.Warning("2f delay");
            // The rays go out in the same step that brings the pet, just as their growth to double
            // size ends.
            Array.ForEach(_rays, ray => ray.SetActive(false));
            DisplayPet();
        });
    }

    public void MoveEggToLayoutChild(SceneObject slot)
    {
        Owner.TweenPosition(slot.Position, MoveSeconds);
        Owner.TweenScale(slot.LocalScale, MoveSeconds);
    }

    /// <summary>
    /// Home is the zero point of the egg's parent, so this works only while the egg is still a
    /// child of its own slot.
    /// </summary>
    public void ReturnEggToOriginalLayoutChild()
    {
        Owner.TweenLocalPosition(Vector3.Zero, MoveSeconds);
        Owner.TweenScale(1, MoveSeconds);
    }

    /// <summary>
    /// The object is switched off only when the shrinking is over; Show does the reverse and
    /// switches it on before growing it.
    /// </summary>
    public void Hide() =>
        Owner.TweenScale(0, PopSeconds).WithEase(Ease.InBack).OnComplete(() => Owner.SetActive(false));

    public void Show()
    {
        Owner.SetActive(true);
        Owner.TweenScale(1, PopSeconds).WithEase(Ease.OutBack);
    }

    /// <summary>Makes the views of each presentation.</summary>
    internal sealed class Factory(Template<OpeningScreenEggView> template, Container container)
    {
        private readonly ComponentFactory<OpeningScreenEggView> _views = new(container);

        public OpeningScreenEggView Create(SceneObject parent)
        {
            var view = _views.Create(template, parent);
            // The whole tree takes the parent's layer, so that the view's children are drawn along
            // with the screen they are put in.
            view.Owner.SetLayerOfTree(parent.Layer);
            return view;
        }
    }
}
