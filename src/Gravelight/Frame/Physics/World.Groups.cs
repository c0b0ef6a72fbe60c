namespace Gravelight.Framework;

public sealed partial class World
{
    readonly List<Group> _groupsWithTrees = [];
    readonly Dictionary<Group, GroupTree> _groupTrees = [];

    public RBush staticTree { get; }

    public void addGroupTree(Group group)
    {
        if (_groupTrees.TryAdd(group, new(group, config.maxEntries))) _groupsWithTrees.Add(group);
    }

    /// <summary>Lets a group whose members all belong to <paramref name="parentGroup"/> too be found through its tree.</summary>
    public void addSubsetGroupTree(Group group, Group parentGroup)
    {
        addGroupTree(parentGroup);
        _groupTrees.Add(group, _groupTrees[parentGroup]);
    }

    public RBush GetTree(Group group) => _groupTrees[group].Tree;

    /// <summary>Applies the waiting changes of every group that has a tree. Other groups are left to their owners.</summary>
    public void UpdateGroups()
    {
        foreach (var group in _groupTrees.Keys) group.UpdateHashSetElements();
    }

    /// <summary>Appends what the group's tree holds in a box: nothing once the world has been shut down.</summary>
    internal void Collect(Group group, RBush.IRectangular box, List<BaseBody> found)
    {
        if (_groupTrees.Count > 0) _groupTrees[group].Collect(box, found);
    }

    void ReloadTrees()
    {
        foreach (var group in _groupsWithTrees) _groupTrees[group].Reload();
    }

    /// <summary>Notes a group's bodies at each step, but builds the tree only if someone searches it: most are never.</summary>
    sealed class GroupTree(Group owner, int maxEntries)
    {
        readonly RBush _tree = new(maxEntries);
        readonly List<BaseBody> _bodies = [];
        bool _built;

        public Group Owner => owner;

        public RBush Tree
        {
            get
            {
                if (!_built) _tree.clear().load(_bodies);
                _built = true;
                return _tree;
            }
        }

        public void Clear()
        {
            _bodies.Clear();
            _built = false;
        }

        public void Reload()
        {
            Clear();
            foreach (var member in owner.children)
                if (member.body is { gameObject: not null } body) _bodies.Add(body);
        }

        public void Collect(RBush.IRectangular box, List<BaseBody> found)
        {
            // The tree lists a destroyed body until the next step, by when it may have been handed to another object.
            foreach (var body in Tree.search(box))
                if (body.gameObject is { } member && owner.contains(member)) found.Add(body);
        }
    }
}
