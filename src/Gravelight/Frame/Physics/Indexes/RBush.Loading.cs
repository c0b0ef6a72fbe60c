/*
 * Builds a packed subtree from a whole list of bodies and joins it to the present tree. Build cuts
 * the items into columns by x and each column into tiles by y, then recurses into every tile until
 * height 1. The scratch list and key buffer are shared fields reused between calls, so loads on
 * one tree must not overlap.
 */
using System.Runtime.InteropServices;

namespace Gravelight.Framework;

public sealed partial class RBush
{
    readonly List<IRectangular> _loading = [];
    /// <summary>
    /// Every KeysOf call overwrites this buffer, so a returned span is good only until the next
    /// call.
    /// </summary>
    float[] _keys = [];

    /// <summary>Adds many bodies at once, packed top-down into tiles: quicker than inserting, and a better tree.</summary>
    public RBush load(List<BaseBody> bodies)
    {
        if (bodies.Count < minEntries)
        {
            foreach (var body in bodies) insert(body);
            return this;
        }

        _loading.Clear();
        foreach (var body in bodies) _loading.Add(body);
        // Finds the lowest height that can hold all the bodies: were maxEntries 9, 100 bodies
        // would need 3, as 81 is too few.
        var height = 1;
        while (MathUtils.Pow(maxEntries, height) < bodies.Count) height++;
        Graft(Build(CollectionsMarshal.AsSpan(_loading), height));
        return this;
    }

    void Graft(Node subtree)
    {
        if (_root.Children.Count == 0) _root = subtree;
        else if (_root.Height == subtree.Height) GrowRoot(subtree);
        else
        {
            // The lower tree always goes into the higher one, at the level where its bodies end up
            // as deep as the rest.
            if (subtree.Height > _root.Height) (_root, subtree) = (subtree, _root);
            InsertAtHeight(subtree, subtree.Height + 1);
        }
    }

    Node Build(Span<IRectangular> items, int height)
    {
        var node = TakeNode(height);
        if (height == 1) node.Children.AddRange(items);
        else
        {
            // Were maxEntries 9, 50 items at height 2 would give a fan-out of 6, tiles of 9 and
            // columns of 27. That makes columns of 27 and 23, and six tiles, the last holding 5.
            var fanOut = MathUtils.DivideRoundingUp(items.Length, MathUtils.Pow(maxEntries, height - 1));
            var tileSize = MathUtils.DivideRoundingUp(items.Length, fanOut);
            var columnSize = tileSize * (int)MathF.Ceiling(MathF.Sqrt(fanOut));
            QuickSelect.PartitionIntoRuns(KeysOf(items, Axis.X), items, columnSize);
            for (var i = 0; i < items.Length; i += columnSize)
            {
                var column = Run(items, i, columnSize);
                QuickSelect.PartitionIntoRuns(KeysOf(column, Axis.Y), column, tileSize);
                for (var j = 0; j < column.Length; j += tileSize) node.Children.Add(Build(Run(column, j, tileSize), height - 1));
            }
        }
        node.Fit();
        return node;
    }

    /// <summary>
    /// The last run may be shorter than the others.
    /// </summary>
    static Span<IRectangular> Run(Span<IRectangular> items, int start, int length) =>
        items.Slice(start, Math.Min(length, items.Length - start));

    Span<float> KeysOf(Span<IRectangular> items, Axis axis)
    {
        // Doubling leaves room for larger requests, so the buffer is not reallocated at each small
        // increase.
        if (_keys.Length < items.Length) _keys = new float[2 * items.Length];
        for (var i = 0; i < items.Length; i++) _keys[i] = axis.IsX ? items[i].MinX : items[i].MinY;
        return _keys.AsSpan(0, items.Length);
    }
}
