using System.CommandLine;
using Haven.Content;
using Haven.Game.Shop.Items;

namespace Haven.Pilot.Commands;

/// <summary>
/// Saves over and over through the game's own save path, for a script that kills the process meanwhile. Each save
/// adds one to the course coins in the snapshot and to an item's count of watched ads in the items file.
/// </summary>
internal static class SavingCommand
{
    public static Command Create()
    {
        var data = new Option<string>("--data") { Required = true, HelpName = "DIR" };
        var command = new Command(
            "saving",
            "Start on a data folder, print \"loaded COINS WATCHES\", then save without end, printing \"saved COINS WATCHES\" once each is on disk"
        )
        {
            data,
        };
        command.SetAction(parsed =>
        {
            using var application = new Application(VaskHaven.Options(parsed.GetRequiredValue(data), seed: 1));
            VaskHaven.Launch(application);
            while (Stage.Active.Container.TryResolve<BootInfo>() is not { GameLoaded: true })
            {
                application.Step(1.0 / 60);
            }

            var (save, inventory) = (Stage.Active.Container.Resolve<DataLoader>(), Stage.Find<Inventory>()!);
            var item = inventory.Items.Values.First();
            Console.WriteLine($"loaded {save.PlayerData.SoftMoney} {item.RewardedWatches}");
            while (!application.IsQuitRequested)
            {
                save.PlayerData.SoftMoney++;
                save.Save(true);
                item.RewardedWatches++;
                inventory.SaveJson();
                Console.WriteLine($"saved {save.PlayerData.SoftMoney} {item.RewardedWatches}");
            }
        });
        return command;
    }
}
