namespace Gravelight.Framework;

public sealed partial class World
{
    readonly List<Group> _groupsWithTrees = [];
    readonly Dictionary<Group, GroupTree> _groupTrees = [];

    public RBush staticTree { get; }

    public void addGroupTree(Group group)
    {
        if (_groupTrees.TryAdd(group, new(config.maxEntries))) _groupsWithTrees.Add(group);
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

    void ReloadTrees()
    {
        foreach (var group in _groupsWithTrees) _groupTrees[group].Reload(group);
    }

    /// <summary>Notes a group's bodies at each step, but builds the tree only if someone searches it: most are never.</summary>
    sealed class GroupTree(int maxEntries)
    {
        readonly RBush _tree = new(maxEntries);
        readonly List<BaseBody> _bodies = [];
        bool _built;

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

        public void Reload(Group group)
        {
            Clear();
            foreach (var member in group.children)
                if (member.body is { gameObject: not null } body) _bodies.Add(body);
        }
    }
}
