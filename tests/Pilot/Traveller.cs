using System.Diagnostics;
using Haven.Content.App;
using R3;

namespace Haven.Pilot;

/// <summary>
/// Goes round every location again and again, and takes stock each time it is back in the forest, so that what a
/// location leaves behind shows as growth from lap to lap.
/// </summary>
internal sealed class Traveller : Script
{
    /// <summary>Seconds in each location, so that its screens open and its tweens start.</summary>
    private const float Stay = 1;

    /// <summary>Frames drawn in each location in a window, enough to put its meshes and textures on the card.</summary>
    private const int DrawnFrames = 3;

    /// <summary>Every location but the forest, where each lap starts and ends.</summary>
    public static IReadOnlyList<LocationId> Elsewhere { get; } =
    [
        .. LocationTable
            .All.Select(location => location.Id)
            .Where(id => id is not (LocationId.Boot or LocationId.Gloamwood)),
    ];

    /// <summary>
    /// Whether to count the heap and the reactive subscriptions too, which belong to the whole process: right only
    /// when no other game runs in it.
    /// </summary>
    public bool IsAlone { get; init; }

    /// <summary>The stock at the start and after each lap.</summary>
    /// <param name="round">The locations of a lap, between the forest and the forest.</param>
    public List<Stock> Travel(int laps, IReadOnlyList<LocationId> round)
    {
        ObservableTracker.EnableTracking = IsAlone;
        Visit(LocationId.Gloamwood);
        List<Stock> stocks = [Take()];
        for (var lap = 1; lap <= laps; lap++)
        {
            foreach (var location in round.Append(LocationId.Gloamwood))
            {
                Step($"lap {lap}, {location}");
                Visit(location);
                Idle(Stay);
                for (var i = 0; Window is not null && i < DrawnFrames; i++)
                {
                    Frame(Window.Draw);
                }
            }

            stocks.Add(Take());
        }

        return stocks;
    }

    /// <summary>
    /// What grew from the first lap, which fills the caches, to the last. Counts that follow the dice (objects,
    /// hooks, timed calls) and the heap may wander a little.
    /// </summary>
    public static IEnumerable<string> Growth(IReadOnlyList<Stock> stocks)
    {
        var (first, last) = (stocks[1], stocks[^1]);
        (string Name, double First, double Last, double Slack)[] figures =
        [
            ("objects", first.Census.Objects, last.Census.Objects, first.Census.Objects * 0.05),
            ("hooked components", first.Census.Hooked, last.Census.Hooked, first.Census.Hooked * 0.1),
            ("subscriptions", first.Census.Subscriptions, last.Census.Subscriptions, 0),
            ("reactive subscriptions", first.Census.Observers, last.Census.Observers, 0),
            ("tweens", first.Census.Tweens, last.Census.Tweens, 5),
            ("routines", first.Census.Routines, last.Census.Routines, 5),
            ("timed calls", first.Census.TimedCalls, last.Census.TimedCalls, first.Census.TimedCalls * 0.2),
            ("heap (MB)", first.HeapMb, last.HeapMb, 4 + first.HeapMb * 0.05),
            ("copies on the graphics card", first.GpuCopies, last.GpuCopies, first.GpuCopies * 0.1),
        ];
        return figures
            .Where(figure => figure.Last > figure.First + figure.Slack)
            .Select(figure => $"{figure.Name} grew from {figure.First} to {figure.Last}");
    }

    private Stock Take()
    {
        if (!IsAlone)
        {
            return new(Census.Take(), 0, 0, Window?.Renderer.GpuCopies ?? 0);
        }

        GC.Collect();
        GC.WaitForPendingFinalizers();
        return new(
            Census.Take(),
            GC.GetTotalMemory(forceFullCollection: true) >> 20,
            Process.GetCurrentProcess().WorkingSet64 >> 20,
            Window?.Renderer.GpuCopies ?? 0
        );
    }

    /// <param name="HeapMb">Managed memory still reachable; zero unless alone.</param>
    /// <param name="RssMb">All the memory of the process, native and graphics driver included.</param>
    /// <param name="GpuCopies">Meshes and textures on the graphics card; zero without a window.</param>
    public sealed record Stock(Census Census, long HeapMb, long RssMb, int GpuCopies);
}
