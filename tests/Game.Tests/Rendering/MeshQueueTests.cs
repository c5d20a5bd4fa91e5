/*
 * Checks that MeshQueue groups copies by key, hands them out nearest first, starts empty after
 * each drain, and stops allocating once warmed up. A frame is a run of Add calls ended by one
 * Drain. The tests tell batches apart by key and copies by a distance stored in their tint.
 */
using Haven.Desktop.Rendering.Gpu;
using Haven.Desktop.Rendering.Passes;

namespace Haven.Game.Tests.Rendering;

public sealed class MeshQueueTests
{
    // The queue never looks into a section, so keys that differ in their features alone stand for different meshes.
    private static readonly BatchKey Trees = new(null!, null, ShaderFeatures.None, false);
    private static readonly BatchKey Snow = new(null!, null, ShaderFeatures.Faceted, false);
    private static readonly BatchKey Rocks = new(null!, null, ShaderFeatures.Textured, false);

    [Fact]
    public void Hands_out_this_frame_s_batches_nearest_first_with_their_copies_nearest_first()
    {
        var queue = new MeshQueue();
        Add(queue, Trees, 5, 9, 1);
        Add(queue, Snow, 2);
        // Ends the first frame; Trees must not turn up in the second, and Snow must not bring its
        // old copy along.
        Drain(queue);

        Add(queue, Snow, 7, 3);
        Add(queue, Rocks, 4);
        var batches = Drain(queue);

        // A batch ranks by its nearest copy: Snow has one at 3 and goes before Rocks at 4,
        // although its other copy is at 7.
        Assert.Equal([Snow, Rocks], batches.Select(batch => batch.Key));
        Assert.Equal([3f, 7f], batches[0].Distances);
    }

    [Fact]
    public void Allocates_nothing_once_each_key_has_been_seen_whatever_order_they_come_in()
    {
        var queue = new MeshQueue();
        (BatchKey Key, int Copies)[] first = [(Snow, 3000), (Trees, 20), (Rocks, 5)];
        (BatchKey, int)[] reversed = [.. first.Reverse()];
        (BatchKey, int)[] shuffled = [first[1], first[0], first[2]];
        Frame(queue, first);
        // A second warm-up frame with the order turned round, so the big batch has come both first
        // and last before measuring starts.
        Frame(queue, reversed);

        // Read only after the arrays above are built, so the count covers the queue's own work and
        // nothing else.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Frame(queue, shuffled);
        Frame(queue, reversed);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static void Frame(MeshQueue queue, (BatchKey Key, int Copies)[] batches)
    {
        foreach (var (key, copies) in batches)
        {
            for (var i = 0; i < copies; i++)
            {
                // The distances run from the number of copies down to 1, farthest first, so each
                // batch arrives in the reverse of the order wanted.
                queue.Add(key, default, copies - i);
            }
        }

        queue.Drain();
    }

    private static void Add(MeshQueue queue, BatchKey key, params float[] distances)
    {
        foreach (var distance in distances)
        {
            // The distance also goes into the tint, because an instance handed back carries no
            // distance of its own to check.
            queue.Add(key, new Instance(default, default, default, new Vector4(distance)), distance);
        }
    }

    /// <summary>
    /// Copies batches and instances into arrays, so the result stays as it was whatever the queue
    /// does next.
    /// </summary>
    private static List<(BatchKey Key, float[] Distances)> Drain(MeshQueue queue) =>
        [
            .. queue
                .Drain()
                .ToArray()
                .Select(batch => (batch.Key, batch.Instances.ToArray().Select(i => i.Tint.X).ToArray())),
        ];
}
