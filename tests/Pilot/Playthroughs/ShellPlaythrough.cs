using Haven.Game.Shell.Behaviours;
using Haven.Game.Shell.Language;
using Haven.Game.Shell.Levels;
using Haven.Game.Shell.Pause;
using Haven.Game.Shop.Locations;

namespace Haven.Pilot.Playthroughs;

internal sealed class ShellPlaythrough : Script
{
    private bool IsPaused => Find<PausePanel>(includeInactive: true).IsOpen;

    [Playthrough("shell")]
    public void Play()
    {
        Boot();
        PauseAndChangeQuality();
        ChangeLanguage();
        ChooseLocation();
    }

    private void PauseAndChangeQuality()
    {
        Step("Esc stops time and frees the cursor");
        Expect(Cursor.IsLocked);
        Press(Key.Escape);
        var pausedAt = Time.Now;
        Idle(1);
        Expect(IsPaused && !Cursor.IsLocked);
        ExpectEqual(pausedAt, Time.Now);

        Step("choose Medium");
        Click("Medium");
        Idle(0.5f);
        ExpectEqual(ManualGraphicsQualityLevel.Medium, Resolve<GraphicsQualityService>().GetCurrentGraphicsQuality());
        ExpectEqual("Medium", Stage.FindAll<RadioButton>().Single(radio => radio.Owner.LocalScale.X > 1.1f).Owner.Name);
        ExpectNoClippedText();
        Shot("paused");

        Step("Esc resumes");
        Press(Key.Escape);
        Idle(0.5f);
        Expect(!IsPaused && Cursor.IsLocked && Time.Now > pausedAt);
    }

    private void ChangeLanguage()
    {
        Press(Key.Escape);
        foreach (var (entry, resume) in new[] { ("Spanish · Español", "Continuar"), ("Ruso · Русский", "Продолжить") })
        {
            Step($"choose {entry}");
            var flag = Find<LanguageSelectButton>()._languageImage;
            var flagBefore = flag.Sprite;
            Click("Language");
            Idle(0.3f);
            ExpectNoClippedText();
            Shot("languages");
            Click(entry);
            Until(() => Stage.Find<LanguageSelectPopup>() is null);
            Expect(Shows(resume) && flag.Sprite != flagBefore);
            ExpectNoClippedText();
            Shot($"paused in {Translator.Language}");
        }

        Step("language and quality outlast a relaunch");
        Boot();
        Press(Key.Escape);
        Idle(0.5f);
        Expect(Shows("Продолжить"));
        ExpectEqual("Medium", Find<RadioButtonGroup>().GetSelectedButton()!.Owner.Name);
    }

    private void ChooseLocation()
    {
        Step("every location has a card with a picture");
        Click("Locations");
        var offered = Resolve<ScenesConfig>().GetActiveGameScenes();
        Until(() =>
            Stage.FindAll<BaseLocationShopElement>().Count(card => card.shopElementIcon!.Sprite is not null)
            == offered.Count
        );
        Idle(0.3f);
        ExpectNoClippedText();
        Shot("locations");

        Step("Esc closes the selector and leaves the pause");
        Press(Key.Escape);
        Expect(IsPaused && Stage.Find<LevelSelectorPopulator>() is null);

        Step("a card loads its location, which runs");
        var left = Stage.Active;
        Click("Locations");
        Click(Resolve<ScenesConfig>().GetSceneData(LocationId.Gloamwood)!.LocalizationString);
        Until(() => !left.IsAlive);
        ArriveIn(LocationId.Gloamwood);
        Expect(Time.Delta > 0 && Cursor.IsLocked);
    }
}
