/*
 * Adds and removes single entries in a tree of nested boxes, where nodes of height 1 hold the
 * bodies. An insertion descends to the node of the wanted height, then splits overfull nodes on
 * the way back up, and a split that reaches the root adds a level. A removal follows the boxes
 * down to the body and prunes emptied nodes. Both refit each node they changed, since later
 * descents rely on those boxes.
 */
using System.Runtime.InteropServices;

namespace Gravelight.Framework;

public sealed partial class RBush
{
    public RBush insert(BaseBody? item)
    {
        if (item is not null) InsertAtHeight(item, 1);
        return this;
    }

    /// <summary>
    /// The body must still have the box it was filed under, because only branches whose box
    /// contains it are entered. Without equals, the same instance is looked for.
    /// </summary>
    public RBush remove(BaseBody? item, Func<BaseBody, BaseBody, bool>? equals = null)
    {
        if (item is not null && Remove(_root, item, equals) && _root.Children.Count == 0) clear();
        return this;
    }

    /// <summary>
    /// The height is that of the node which receives the item: 1 for a body, one more than its own
    /// height for a subtree.
    /// </summary>
    void InsertAtHeight(IRectangular item, int height)
    {
        if (Insert(_root, item, height) is { } sibling) GrowRoot(sibling);
    }

    /// <summary>Returns the node's new sibling if it had to split.</summary>
    Node? Insert(Node node, IRectangular item, int height)
    {
        // Above the target height, the new child is the sibling split off below, or null if
        // nothing split.
        var newChild = node.Height == height ? item : Insert(ChooseSubtree(node, item), item, height);
        if (newChild is not null) node.Children.Add(newChild);
        var sibling = node.Children.Count > maxEntries ? Split(node) : null;
        // Needed in either case: the node has gained an entry below it or lost some to its
        // sibling.
        node.Fit();
        return sibling;
    }

    /// <summary>
    /// The old root and the sibling must be equally high, which keeps all bodies at one depth.
    /// </summary>
    void GrowRoot(Node sibling)
    {
        var root = TakeNode(_root.Height + 1);
        root.Children.AddRange(_root, sibling);
        root.Fit();
        _root = root;
    }

    static Node ChooseSubtree(Node node, IRectangular item)
    {
        var best = node.Children[0];
        // Tuples compare left to right, so the least growth wins and area only breaks ties. A box
        // of area 4 that already encloses the item beats one of area 1 that would have to grow.
        var least = (Growth: float.PositiveInfinity, Area: float.PositiveInfinity);
        foreach (var child in node.Children)
        {
            var area = Envelope.Around(child).Area;
            var cost = (Envelope.Around(child, item).Area - area, area);
            if (cost.CompareTo(least) < 0) (best, least) = (child, cost);
        }
        return (Node)best;
    }

    Node Split(Node node)
    {
        var children = CollectionsMarshal.AsSpan(node.Children);
        // Each call also sorts the children, and Y runs last, so they are left in Y order. X is
        // sorted again only if its margins are smaller.
        if (SortAndSumMargins(children, Axis.X) < SortAndSumMargins(children, Axis.Y)) Sort(children, Axis.X);

        var cut = minEntries;
        var least = (Shared: float.PositiveInfinity, Area: float.PositiveInfinity);
        // Both halves keep at least minEntries: with 10 children and a minimum of 4, the cuts
        // tried are 4, 5 and 6.
        for (var i = minEntries; i <= children.Length - minEntries; i++)
        {
            Envelope before = Envelope.Around(children[..i]), after = Envelope.Around(children[i..]);
            var cost = (before.SharedArea(after), before.Area + after.Area);
            if (cost.CompareTo(least) < 0) (cut, least) = (i, cost);
        }

        var sibling = TakeNode(node.Height);
        // Copied before RemoveRange, because the span looks into the node's own list.
        sibling.Children.AddRange(children[cut..]);
        sibling.Fit();
        node.Children.RemoveRange(cut, children.Length - cut);
        return sibling;
    }

    float SortAndSumMargins(Span<IRectangular> children, Axis axis)
    {
        Sort(children, axis);
        var sum = 0f;
        for (var i = minEntries; i <= children.Length - minEntries; i++)
            sum += Envelope.Around(children[..i]).Margin + Envelope.Around(children[i..]).Margin;
        return sum;
    }

    void Sort(Span<IRectangular> items, Axis axis) => KeysOf(items, axis).Sort(items);

    static bool Remove(Node node, BaseBody item, Func<BaseBody, BaseBody, bool>? equals)
    {
        for (var i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            var found = child is Node branch
                ? contains(branch, item) && Remove(branch, item, equals)
                : equals?.Invoke(item, (BaseBody)child) ?? child == item;
            if (!found) continue;
            // Removes the body itself, or a child node just emptied. A node with any children left
            // stays, however few.
            if (child is not Node { Children.Count: > 0 }) node.Children.RemoveAt(i);
            node.Fit();
            return true;
        }
        return false;
    }
}
