using Haven.Content.Hub.Pets;
using Haven.Game.Hub.Eggs;
using Haven.Game.Hub.Items;
using Haven.Game.Hub.Pets;
using Haven.Game.Hub.Tutorial;
using Haven.Pilot;

namespace Haven.Game.Tests.Pets;

/// <summary>The real hub with its tutorial behind it, and short ways to send and watch its messages.</summary>
internal sealed class PetHub : Script
{
    public PetHub(Action<FurvaleData>? prepareSave = null)
    {
        Boot();
        Save.TutorialStep = (int)TutorialStep.FreePlay;
        prepareSave?.Invoke(Save);
        Visit(LocationId.FurvaleMain);
    }

    public FurvaleData Save => Resolve<DataLoader>().FurvaleData;

    public PlayerPetsInventory Pets => Resolve<PlayerPetsInventory>();

    public PlayerItemsInventory Items => Resolve<PlayerItemsInventory>();

    public FurvMoneyController Money => Resolve<FurvMoneyController>();

    public EggOpenerScreen Hatching => Find<EggOpenerScreen>(includeInactive: true);

    /// <summary>One of the first egg's pets, by its place in the egg.</summary>
    public static PetData Pet(int kind, bool isGiant = false, int grade = 1) =>
        new(PetCatalog.OfArea(0)[kind], isGiant, grade);

    public static List<T> Many<T>(int count, Func<T> make) => [.. Enumerable.Range(0, count).Select(_ => make())];

    public void Send<T>(T message) => Resolve<IPublisher<T>>().Publish(message);

    /// <summary>A list that takes every such message from now on.</summary>
    public List<T> Watch<T>()
    {
        List<T> heard = [];
        Resolve<ISubscriber<T>>().Subscribe(heard.Add);
        return heard;
    }

    public void ChooseEgg(int affordable)
    {
        Money.AddSoftValue(Stands[0].EggData.Price * affordable);
        Stands[0].OnClickedBuyEggButton();
    }

    public void TapThroughHatching()
    {
        for (var taps = 0; Hatching.CurrentState != EggOpenerScreen.State.Closing; taps++)
        {
            Expect(taps < 20, "the hatching to end");
            TapAfter(0.6f);
        }
    }

    public void TapAfter(float seconds)
    {
        Idle(seconds);
        Hatching.OnPointerClick(new PointerEvent());
    }
}
