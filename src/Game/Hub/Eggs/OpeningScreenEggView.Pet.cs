/*
 * Reveals the hatched pet and later sends it away. SetPet comes first, since HoldsGiant and
 * DisplayPet read the stored pet; DisplayPet then swaps the egg for the pet, starts the spin and
 * fades the labels in. Update keeps the pet turning from that moment on, and Close plays the exit.
 * The pet starts from the zero scale that Appear gives its move root, and the labels from the
 * hidden state that HideLabels sets.
 */
using Haven.Game.Hub.Pets;
using Haven.Game.Shell.Kit;

namespace Haven.Game.Hub.Eggs;

// The pet that comes out of the egg, and its labels.
internal sealed partial class OpeningScreenEggView
{
    private const float GiantScale = 1.5f;
    private const float GiantLift = 25;
    private const float PetPopSeconds = 0.4f;
    private const float LabelsSeconds = 0.15f;

    // In degrees per second: the pet whirls out and slows to a lazy turn.
    private const float FirstSpin = 800;
    private const float RestingSpin = 60;
    /// <summary>
    /// Degrees per second lost each second: from 800 down to 60 takes 740 / 500, about 1.5 seconds.
    /// </summary>
    private const float SpinBraking = 500;

    internal required MeshRenderer _petMeshRenderer;
    internal required SceneObject _petRotationRoot;
    internal required SceneObject _petMoveRoot;
    internal required Dictionary<PetRarity, SceneObject> _rarenessLabels;
    internal required SceneObject _giantLabel;
    internal required ParticleEffect _openEggParticle;
    internal required ParticleEffect _uncommonDropParticles;
    internal required ParticleEffect _rareDropParticles;
    internal required CanvasGroup _petLabelsRootCanvasGroup;
    internal required Label _petNameLabel;
    internal required Image _petIconImage;
    internal required SceneObject _newPetLabel;

    private PetData _pet = null!;
    /// <summary>
    /// Stays 0 until DisplayPet, which keeps Update from turning a pet that is not out yet.
    /// </summary>
    private float _petRotationSpeed;
    private float _petScale;

    public bool HoldsGiant => _pet.IsGiant;

    private SceneObject LabelsRoot => _petLabelsRootCanvasGroup.Owner;

    public void SetPet(PetData pet)
    {
        _pet = pet;
        _petScale = pet.IsGiant ? GiantScale : 1;
        pet.ShowOn(_petMeshRenderer);
        AddressablesHandler.SetSprite(_petIconImage, pet.PetTemplate.GetIconRefFromGrade(pet.Grade));
        _petNameLabel.Text = pet.Template.LocalizedName;
        if (pet.IsGiant)
        {
            _petRotationRoot.LocalPosition = Vector3.Up * GiantLift;
        }
    }

    /// <summary>
    /// Call this after SetEggData, whose HideLabels switches the label off again.
    /// </summary>
    public void SetNewPetLabel(bool isNew) => _newPetLabel.SetActive(isNew);

    public void DisplayPet()
    {
        _eggViewRotationRoot.SetActive(false);
        _petMoveRoot.TweenScale(_petScale, PetPopSeconds).WithEase(Ease.OutBack);
        _petRotationSpeed = FirstSpin;
        _openEggParticle.Play();
        // A common pet has no burst of its own, hence the null check.
        DropParticlesOf(_pet.PetRelativeRarity)?.Play();
        // Exactly the label of the pet's rarity is left on, which also clears the one that an
        // earlier pet used.
        foreach (var (rarity, label) in _rarenessLabels)
        {
            label.SetActive(rarity == _pet.PetRelativeRarity);
        }

        _giantLabel.SetActive(HoldsGiant);
        TweenLabels(1, Ease.OutBack);
    }

    /// <summary>The pet leaps up and dives out of the screen.</summary>
    public void Close()
    {
        _uncommonDropParticles.Stop();
        _rareDropParticles.Stop();
        // The leap and the dive take 0.3 + 0.7 seconds, so they end together with the one-second
        // shrink and the move in depth, both inserted at 0.
        Tween
            .Sequence(this)
            .Append(_petMoveRoot.TweenLocalY(200, 0.3f).WithEase(Ease.InOutQuad))
            .Append(_petMoveRoot.TweenLocalY(-600, 0.7f))
            .Insert(0, _petMoveRoot.TweenLocalZ(-500, 1))
            .Insert(0, _petMoveRoot.TweenScale(0, 1));
        TweenLabels(0, Ease.InBack);
    }

    protected override void Update()
    {
        if (_petRotationSpeed > 0)
        {
            // The speed settles at RestingSpin, above 0, so the turning goes on once it has begun.
            _petRotationSpeed = Maths.MoveTowards(_petRotationSpeed, RestingSpin, SpinBraking * Time.Delta);
            _petRotationRoot.Rotate(Vector3.Up * _petRotationSpeed * Time.Delta);
        }
    }

    /// <summary>
    /// A rarity without a case throws, which would stop DisplayPet before the labels show; a new
    /// rarity needs a line here.
    /// </summary>
    private ParticleEffect? DropParticlesOf(PetRarity rarity) =>
        rarity switch
        {
            PetRarity.Common => null,
            PetRarity.Uncommon => _uncommonDropParticles,
            PetRarity.Rare => _rareDropParticles,
            _ => throw new ArgumentOutOfRangeException(nameof(rarity)),
        };

    /// <summary>
    /// Rarity labels are left as they are: the zero scale and alpha of their root hide them until
    /// DisplayPet chooses again.
    /// </summary>
    private void HideLabels()
    {
        LabelsRoot.LocalScale = Vector3.Zero;
        _petLabelsRootCanvasGroup.Alpha = 0;
        _newPetLabel.SetActive(false);
        _giantLabel.SetActive(false);
    }

    private void TweenLabels(float shown, Ease ease)
    {
        LabelsRoot.TweenScale(shown, LabelsSeconds).WithEase(ease);
        _petLabelsRootCanvasGroup.TweenAlpha(shown, LabelsSeconds).WithEase(ease);
    }
}
