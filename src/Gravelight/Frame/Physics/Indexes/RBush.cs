using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Gravelight.Framework;

/// <summary>The broad phase: an R-tree of bodies that recycles its nodes, so rebuilding each step allocates nothing.</summary>
public sealed partial class RBush
{
    readonly List<Node> _nodes = [];
    readonly List<BaseBody> _searchResults = [];
    int _nodesInUse;
    Node _root;

    public RBush(int maxEntries = 9)
    {
        this.maxEntries = Math.Max(4, maxEntries);
        minEntries = Math.Max(2, MathUtils.DivideRoundingUp(this.maxEntries * 2, 5));
        _root = TakeNode(height: 1);
    }

    public int maxEntries { get; }
    public int minEntries { get; }

    public RBush clear()
    {
        _nodesInUse = 0;
        _root = TakeNode(height: 1);
        return this;
    }

    /// <summary>Every body whose box meets the given one, edges included. The list is only good until the next search.</summary>
    public List<BaseBody> search(IRectangular box) => search(box, _searchResults);

    /// <summary>The same into the caller's own list, which a search made meanwhile cannot overwrite.</summary>
    public List<BaseBody> search(IRectangular box, List<BaseBody> results)
    {
        results.Clear();
        Collect(box, results);
        return results;
    }

    /// <summary>Appends the bodies that meet the box.</summary>
    public void Collect(IRectangular box, List<BaseBody> results)
    {
        if (intersects(box, _root)) Collect(_root, box, results);
    }

    public List<BaseBody> all() => search(_root, []);

    // Not short-circuited: which of the four fails is a coin toss, and a mispredicted branch costs more than the rest.
    public static bool intersects(IRectangular a, IRectangular b) =>
        (b.MinX <= a.MaxX) & (b.MinY <= a.MaxY) & (b.MaxX >= a.MinX) & (b.MaxY >= a.MinY);

    public static bool contains(IRectangular a, IRectangular b) =>
        a.MinX <= b.MinX && a.MinY <= b.MinY && b.MaxX <= a.MaxX && b.MaxY <= a.MaxY;

    public void drawDebug(Color colour)
    {
        foreach (var node in _nodes.Take(_nodesInUse).Where(node => node.Children.Count > 0))
            GVLDebug.DrawDebugRect(node.MinX, node.MinY, node.MaxX - node.MinX, node.MaxY - node.MinY, colour);
    }

    // The height tells what the children are, so the thousands of boxes tested each step need no test of their type.
    static void Collect(Node node, IRectangular box, List<BaseBody> results)
    {
        var children = CollectionsMarshal.AsSpan(node.Children);
        if (node.Height == 1)
        {
            foreach (var body in children)
                if (intersects(box, body)) results.Add(Unsafe.As<BaseBody>(body));
        }
        else
        {
            foreach (var branch in children)
                if (intersects(box, branch)) Collect(Unsafe.As<Node>(branch), box, results);
        }
    }

    Node TakeNode(int height)
    {
        if (_nodesInUse == _nodes.Count) _nodes.Add(new(maxEntries + 1));
        var node = _nodes[_nodesInUse++];
        node.Height = height;
        node.Children.Clear();
        node.Fit();
        return node;
    }

    /// <summary>Anything the tree holds or is searched with: an upright box in world units.</summary>
    public abstract class IRectangular
    {
        public float MinX, MinY, MaxX, MaxY;
    }

    /// <summary>A bare box to search with.</summary>
    public sealed class RectangularBox : IRectangular;

    sealed class Node(int capacity) : IRectangular
    {
        public readonly List<IRectangular> Children = new(capacity);

        /// <summary>1 for a leaf, whose children are bodies.</summary>
        public int Height;

        public void Fit()
        {
            var box = Envelope.Around(CollectionsMarshal.AsSpan(Children));
            (MinX, MinY, MaxX, MaxY) = box;
        }
    }

    readonly record struct Envelope(float MinX, float MinY, float MaxX, float MaxY)
    {
        public float Area => (MaxX - MinX) * (MaxY - MinY);
        public float Margin => MaxX - MinX + (MaxY - MinY);

        public static Envelope Around(params ReadOnlySpan<IRectangular> boxes)
        {
            float minX = float.PositiveInfinity, minY = minX, maxX = float.NegativeInfinity, maxY = maxX;

            // These ignore a coordinate that is not a number, so one lost body cannot hide all its neighbours.
            foreach (var box in boxes)
            {
                minX = float.MinNumber(minX, box.MinX);
                minY = float.MinNumber(minY, box.MinY);
                maxX = float.MaxNumber(maxX, box.MaxX);
                maxY = float.MaxNumber(maxY, box.MaxY);
            }
            return new(minX, minY, maxX, maxY);
        }

        public float SharedArea(Envelope other) =>
            MathF.Max(0, MathF.Min(MaxX, other.MaxX) - MathF.Max(MinX, other.MinX))
            * MathF.Max(0, MathF.Min(MaxY, other.MaxY) - MathF.Max(MinY, other.MinY));
    }
}
