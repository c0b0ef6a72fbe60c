/*
 * Keeps items in a tree whose nodes store the box around all below them, so a search skips the
 * branches that miss its box. Insertion descends to a given height and rebuilds the nodes on its
 * way back up, splitting overfull ones; bulk loading packs a second tree and joins the two. Node
 * boxes are computed only on building and removal, so an item's box must not change while the tree
 * holds it.
 */
namespace Gravelight.Framework.RTree;

/// <summary>A plain R-tree for any item with a box. It allocates freely: the physics uses <see cref="RBush"/>.</summary>
public sealed class RTree<T>(int maxEntries = 9) : ISpatialDatabase<T> where T : ISpatialData
{
    static readonly ProjectionComparer<ISpatialData, double> ByMinX = new(item => item.Envelope.MinX);
    static readonly ProjectionComparer<ISpatialData, double> ByMinY = new(item => item.Envelope.MinY);

    readonly int _maxEntries = Math.Max(4, maxEntries);
    Node _root = new(1, []);

    public int Count { get; private set; }

    /// <summary>
    /// Two fifths of the limit, rounded up: 9 gives 4. An overfull node of 10 can then be cut after
    /// 4, 5 or 6 children.
    /// </summary>
    int MinEntries => MathUtils.DivideRoundingUp(_maxEntries * 2, 5);

    public void Clear() => (_root, Count) = (new(1, []), 0);

    /// <summary>Every item, whatever its box holds.</summary>
    public IReadOnlyList<T> Search() => Collect(_ => true);

    public IReadOnlyList<T> Search(Envelope box) => Collect(child => child.Envelope.Intersects(box));

    /// <summary>Level by level, through the nodes that <paramref name="meets"/> lets pass.</summary>
    IReadOnlyList<T> Collect(Func<ISpatialData, bool> meets)
    {
        List<ISpatialData> level = [_root];
        // Leaves all lie at height 1, so after as many rounds as the root is high, the list holds
        // items and no nodes.
        for (var height = _root.Height; height > 0; height--)
            level = [.. level.SelectMany(node => ((Node)node).Children).Where(meets)];
        return [.. level.Cast<T>()];
    }

    public void Insert(T item)
    {
        Place(item, height: 1);
        Count++;
    }

    /// <summary>Takes out one item equal to the given one, if the tree holds any.</summary>
    public void Delete(T item)
    {
        if (_root.Remove(item)) Count--;
        // A root emptied by removals may still be tall, and Place would find no child in it to
        // descend into.
        if (Count == 0) Clear();
    }

    public void BulkLoad(IEnumerable<T> items)
    {
        ISpatialData[] batch = [.. items.Cast<ISpatialData>()];
        Count += batch.Length;
        if (batch.Length < MinEntries || (_root.IsLeaf && _root.Children.Count + batch.Length < _maxEntries))
        {
            foreach (var item in batch) Place(item, height: 1);
            return;
        }

        // The least height with room for the batch: 100 items at 9 a node need 3, since two levels
        // hold 81.
        var height = 1;
        while (MathUtils.Pow(_maxEntries, height) < batch.Length) height++;
        var subtree = Pack(batch, height);
        // From here the root is the taller tree. An empty old tree that was swapped out has
        // nothing to add.
        if (subtree.Height > _root.Height) (_root, subtree) = (subtree, _root);
        if (subtree.Children.Count == 0) return;

        List<ISpatialData> together = [.. _root.Children, .. subtree.Children];
        // Hung one level above its own height, the subtree has its leaves level with all the
        // others.
        if (subtree.Height < _root.Height) Place(subtree, subtree.Height + 1);
        else _root = together.Count <= _maxEntries ? new(height, together) : new(height + 1, [_root, subtree]);
    }

    static Envelope Around(IEnumerable<ISpatialData> items) =>
        items.Aggregate(Envelope.EmptyBounds, (box, item) => box.Enlargement(item.Envelope));

    /// <summary>
    /// Sorts by x into slices, then each slice by y into groups, so that a group covers a compact
    /// patch. With 100 items, 9 a node and height 3, the top gets 2 children of 50, and each of
    /// those 6 leaves.
    /// </summary>
    Node Pack(ISpatialData[] items, int height)
    {
        if (height == 1) return new(height, [.. items]);
        var fanOut = MathUtils.DivideRoundingUp(items.Length, MathUtils.Pow(_maxEntries, height - 1));
        var perChild = MathUtils.DivideRoundingUp(items.Length, fanOut);
        var slices = items.Order(ByMinX).Chunk(perChild * (int)Math.Ceiling(Math.Sqrt(fanOut)));
        var groups = slices.SelectMany(slice => slice.Order(ByMinY).Chunk(perChild));
        return new(height, [.. groups.Select(group => Pack(group, height - 1))]);
    }

    void Place(ISpatialData entry, int height)
    {
        var nodes = Place(_root, entry, height);
        _root = nodes.Length == 1 ? nodes[0] : new(_root.Height + 1, [.. nodes]);
    }

    /// <summary>Returns what takes the node's place: one node, or two when it overflowed.</summary>
    Node[] Place(Node node, ISpatialData entry, int height)
    {
        var children = node.Children;
        if (node.Height == height) children.Add(entry);
        else
        {
            var best = (Node)children.MinBy(child => (child.Envelope.Enlargement(entry.Envelope).Area, child.Envelope.Area))!;
            children.Remove(best);
            children.AddRange(Place(best, entry, height));
        }
        // A node's box is computed in its constructor, so the node is built anew; the old one
        // would still have the box from before the entry.
        return children.Count > _maxEntries ? Split(node) : [new(node.Height, children)];
    }

    Node[] Split(Node node)
    {
        var byX = Cuts([.. node.Children.Order(ByMinX)], node.Height);
        var byY = Cuts([.. node.Children.Order(ByMinY)], node.Height);
        // The axis whose cuts have the smaller sum of margins wins, y on a tie. Of its cuts, the
        // one with the least overlap is taken, then the least total area.
        return new[] { byY, byX }
            .MinBy(cuts => cuts.SelectMany(halves => halves).Sum(half => half.Envelope.Margin))!
            .MinBy(cut => (cut[0].Envelope.Intersection(cut[1].Envelope).Area, cut.Sum(half => half.Envelope.Area)))!;
    }

    List<Node[]> Cuts(List<ISpatialData> sorted, int height) =>
    [
        .. Enumerable.Range(MinEntries, sorted.Count - 2 * MinEntries + 1)
            .Select(at => new Node[] { new(height, sorted[..at]), new(height, sorted[at..]) }),
    ];

    sealed class Node(int height, List<ISpatialData> children) : ISpatialData
    {
        /// <summary>1 for a leaf, whose children are items.</summary>
        public int Height { get; } = height;
        public bool IsLeaf => Height == 1;
        public List<ISpatialData> Children { get; } = children;
        public Envelope Envelope { get; private set; } = Around(children);

        /// <summary>Takes out the first item equal to the given one; false when there is none under this node.</summary>
        public bool Remove(T item)
        {
            if (!Envelope.Intersects(item.Envelope)) return false;
            if (!(IsLeaf ? RemoveFirst(item) : Children.Any(child => ((Node)child).Remove(item)))) return false;
            Children.RemoveAll(child => child is Node { Children.Count: 0 });
            // Runs on the way back up, so each ancestor takes its box from children that have
            // already shrunk.
            Envelope = Around(Children);
            return true;
        }

        bool RemoveFirst(T item)
        {
            var at = Children.FindIndex(child => child.Equals(item));
            if (at >= 0) Children.RemoveAt(at);
            return at >= 0;
        }
    }
}
