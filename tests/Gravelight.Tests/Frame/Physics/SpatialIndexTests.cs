/*
 * Checks two spatial trees, RBush over bodies and RTree over items, against a plain list that is
 * searched box by box. CsCheck generates node sizes, batches and queries, and
 * CheckAgainstBruteForce applies the same changes to the trees and the list, comparing them after
 * each round. Two fixed cases add NaN coordinates and equal items.
 */
using CsCheck;
using Gravelight.Framework.RTree;

namespace Gravelight.Tests;

public class SpatialIndexTests
{
    // A coarse grid, so that equal keys and shared edges are common.
    static readonly Gen<Envelope> Boxes = Gen.Select(Gen.Int[0, 40], Gen.Int[0, 40], Gen.Int[0, 6], Gen.Int[0, 6],
        (x, y, w, h) => new Envelope(x, y, x + w, y + h));

    /// <summary>
    /// Mixes batches that may be empty or fit in a few nodes with ones large enough to build
    /// several levels.
    /// </summary>
    static readonly Gen<int> BatchSizes = Gen.OneOf(Gen.Int[0, 20], Gen.Int[0, 900]);

    [Fact]
    public void Both_trees_agree_with_brute_force_through_loads_inserts_and_removals() =>
        Gen.Select(Gen.Int[2, 16], BatchSizes.SelectMany(size => Boxes.Array[size]).Array[4], Boxes.Array[8])
            .Sample(CheckAgainstBruteForce, iter: 60, threads: 1);

    [Fact]
    public void A_body_lost_to_bad_arithmetic_does_not_hide_the_others()
    {
        List<Envelope> boxes = [.. Enumerable.Range(0, 100).Select(i => new Envelope(i % 10 == 3 ? double.NaN : i, 0))];
        var general = new RTree<Item>(16);
        general.BulkLoad(boxes.Select(box => new Item(box, BodyAt(box))));

        // Ten of the hundred boxes have a NaN coordinate and can match no query, so 90 remain to
        // be found.
        Assert.Equal(90, new RBush(16).load([.. boxes.Select(BodyAt)]).search(BodyAt(new(0, 0, 100, 1))).Count);
        // Listing everything asks nothing of the boxes, so even the lost ones are there.
        Assert.Equal(100, general.Search().Count);
    }

    [Fact]
    public void Deleting_takes_out_only_one_of_two_equal_items()
    {
        var tree = new RTree<Item>();
        var item = new Item(new(0, 0, 1, 1), BodyAt(new(0, 0, 1, 1)));
        tree.Insert(item);
        tree.Insert(item);
        tree.Delete(item);

        Assert.Equal(1, tree.Count);
        Assert.Single(tree.Search());
    }

    static void CheckAgainstBruteForce(int maxEntries, Envelope[][] batches, Envelope[] queries)
    {
        var (pooled, general) = (new RBush(maxEntries), new RTree<Item>(maxEntries));
        List<Item> held = [];
        // Round 1 inserts one by one, the others load in bulk, so a bulk load also meets a tree
        // that already holds items.
        foreach (var (round, batch) in batches.Index())
        {
            List<Item> items = [.. batch.Select(box => new Item(box, BodyAt(box)))];
            held.AddRange(items);
            if (round == 1)
            {
                items.ForEach(item => pooled.insert(item.Body));
                items.ForEach(general.Insert);
            }
            else
            {
                pooled.load([.. items.Select(item => item.Body)]);
                general.BulkLoad(items);
            }

            // The third round removes everything, so the last one starts from a tree that has been emptied.
            foreach (var item in held.Where((_, i) => round == 2 || i % 3 == 0).ToList())
            {
                // The loop walks a copy, because held shrinks here. Outside the third round every
                // third item goes, which leaves partly filled nodes behind.
                pooled.remove(item.Body);
                general.Delete(item);
                held.Remove(item);
            }

            // Counts are compared as well, since the set comparisons below would not notice a
            // duplicate.
            Assert.Equal((held.Count, held.Count), (pooled.all().Count, general.Count));
            foreach (var query in queries)
            {
                var expected = held.Where(item => item.Envelope.Intersects(query)).Select(item => item.Body).ToHashSet();
                Assert.True(expected.SetEquals(pooled.search(BodyAt(query))));
                Assert.True(expected.SetEquals(general.Search(query).Select(item => item.Body)));
            }
        }
    }

    /// <summary>
    /// Generated coordinates are whole numbers up to 46, exact as floats, so both trees and the
    /// list judge the same boxes.
    /// </summary>
    static BaseBody BodyAt(Envelope box) =>
        new Body { MinX = (float)box.MinX, MinY = (float)box.MinY, MaxX = (float)box.MaxX, MaxY = (float)box.MaxY };

    sealed record Item(Envelope Envelope, BaseBody Body) : ISpatialData;
}
