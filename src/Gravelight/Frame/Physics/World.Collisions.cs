/*
 * Finds which bodies meet, moves them apart or merely notes the overlap, and tells the callbacks.
 * collideObjects breaks its two sides into pairs, and collideHandler picks a routine for each by
 * kind. Sprites and groups end in SeparateIntersecting, which asks the rules first and then
 * settles the pair as circles or as boxes; the sprite routines report it if that returns true.
 * Tile layers go to the tile pass instead. A group search starts from a broad list of candidates,
 * so each is tested exactly before it counts.
 */
namespace Gravelight.Framework;

public sealed partial class World
{
    // One list per search in progress, since a callback may start a search of its own.
    readonly Stack<List<BaseBody>> _spareCandidateLists = new();

    public bool collide(ArcadeColliderType object1, ArcadeColliderType? object2 = null,
        ArcadePhysicsCallback? collideCallback = null, ArcadePhysicsCallback? processCallback = null,
        CallbackContext? callbackContext = null) =>
        collideObjects(object1, object2, new(OverlapOnly: false, collideCallback, processCallback, callbackContext));

    public bool overlap(ArcadeColliderType object1, ArcadeColliderType? object2 = null,
        ArcadePhysicsCallback? collideCallback = null, ArcadePhysicsCallback? processCallback = null,
        CallbackContext? callbackContext = null) =>
        collideObjects(object1, object2, new(OverlapOnly: true, collideCallback, processCallback, callbackContext));

    /// <summary>Tests everything on one side against everything on the other, or a lone list against itself.</summary>
    /// <returns>Whether any pair was reported.</returns>
    public bool collideObjects(ArcadeColliderType object1, ArcadeColliderType? object2, in ContactRules rules)
    {
        PhaserArray? list1 = AsList(object1), list2 = AsList(object2);
        var met = false;
        // A side that is no list counts as one item. Results are joined with |=, so later pairs
        // are still tested after a hit.
        for (var i = 0; i < (list1?.length ?? 1); i++)
        {
            // With no second side, a list of three gives the pairs 0-1, 0-2 and 1-2, so no pair
            // comes twice.
            var first = list1?[i] ?? object1;
            if (object2 is not null)
                for (var j = 0; j < (list2?.length ?? 1); j++) met |= collideHandler(first, list2?[j] ?? object2, rules);
            else if (list1 is not null)
                for (var j = i + 1; j < list1.length; j++) met |= collideHandler(first, list1[j], rules);
        }
        return met;
    }

    public static bool intersects(BaseBody body1, BaseBody body2)
    {
        // A sprite tested against its own group finds itself among the candidates.
        if (body1 == body2) return false;
        if (body1.isCircle && body2.isCircle)
            return ArcadePhysics.CircleToCircle(new(body1.center, body1.halfSize.X), new(body2.center, body2.halfSize.X));
        if (body1.isCircle) return circleBodyIntersects(body1, body2);
        return body2.isCircle ? circleBodyIntersects(body2, body1) : TileIntersectsBody(body2.getBounds(), body1);
    }

    /// <summary>
    /// Touching counts here: a circle of radius 5 meets a box offset by (3, 4), as 9 + 16 &lt;= 25,
    /// whereas two boxes must truly overlap.
    /// </summary>
    public static bool circleBodyIntersects(BaseBody circle, BaseBody body) =>
        CircleSeparation.FromBox(circle.center, body).LengthSquared() <= circle.halfSize.X * circle.halfSize.X;

    /// <summary>Whether two bodies meet; unless the rules only ask for overlaps, they are also moved apart.</summary>
    public bool separate(BaseBody body1, BaseBody body2, in ContactRules rules) =>
        body1.CanCollide && body2.CanCollide && intersects(body1, body2) && SeparateIntersecting(body1, body2, rules);

    /// <summary>
    /// A group of undefined type is unrolled into its members; one with a type stays whole, so that
    /// it can be searched through a tree.
    /// </summary>
    static PhaserArray? AsList(ArcadeColliderType? side) =>
        side is Group { physicsType: PhysicsType.UNDEFINED } loose ? new(loose.children) : side as PhaserArray;

    // Whatever order a pair was declared in, the callbacks get the lone sprite first and the tile last.
    bool collideHandler(ArcadeColliderType side1, ArcadeColliderType side2, in ContactRules rules) => (side1, side2) switch
    {
        (PhaserTilemap, PhaserTilemap) => false,
        (PhaserTilemap layer, _) => collideHandler(side2, layer, rules),
        (PhaserGameObject sprite, PhaserTilemap layer) => collideSpriteVsTilemapLayer(sprite, layer, rules),
        (Group group, PhaserTilemap layer) => collideGroupVsTilemapLayer(group, layer, rules),
        (PhaserGameObject sprite1, PhaserGameObject sprite2) => collideSpriteVsSprite(sprite1, sprite2, rules),
        (PhaserGameObject sprite, Group group) => collideSpriteVsGroup(sprite, group, rules),
        (Group group, PhaserGameObject sprite) => collideSpriteVsGroup(sprite, group, rules),
        (Group group1, Group group2) => collideGroupVsGroup(group1, group2, rules),
        _ => false,
    };

    bool collideSpriteVsSprite(PhaserGameObject sprite1, PhaserGameObject sprite2, in ContactRules rules)
    {
        if (sprite1.body is null || sprite2.body is null || !separate(sprite1.body, sprite2.body, rules)) return false;
        rules.Report(sprite1, sprite2);
        return true;
    }

    bool collideGroupVsGroup(Group group1, Group group2, in ContactRules rules)
    {
        if (group2.length == 0) return false;
        var met = false;
        // The first group is walked member by member and only the second is searched, so a tree of
        // the first goes unused.
        foreach (var sprite in group1.children) met |= collideSpriteVsGroup(sprite, group2, rules);
        return met;
    }

    bool collideSpriteVsGroup(PhaserGameObject sprite, Group group, in ContactRules rules)
    {
        if (sprite.body is not { CanCollide: true } body || group.length == 0) return false;
        var candidates = _spareCandidateLists.TryPop(out var spare) ? spare : [];
        var allMembers = FindCandidates(body, group, candidates);

        var met = false;
        foreach (var other in candidates)
        {
            // Tested afresh for each candidate, as an earlier callback may have switched one off
            // and an earlier push may have moved the sprite's body.
            if (!other.CanCollide || !intersects(body, other)) continue;
            // The static tree and a parent group's tree also hold bodies from outside this group.
            if (other.gameObject is not { } member || (!allMembers && !group.contains(member))) continue;
            if (SeparateIntersecting(body, other, rules))
            {
                rules.Report(sprite, member);
                met = true;
            }

            // A shot that was spent on one enemy must not go on to hit the rest of the clump.
            if (!body.CanCollide) break;
        }
        _spareCandidateLists.Push(candidates);
        return met;
    }

    /// <returns>
    /// Whether every candidate whose body still has an object is known to be a member. A group's own tree is: it was filled
    /// from the members at the start of the step, and they change only between the colliders.
    /// </returns>
    bool FindCandidates(BaseBody body, Group group, List<BaseBody> candidates)
    {
        // Lists go back to the stack still filled, so they are emptied here.
        candidates.Clear();
        if (group.physicsType != PhysicsType.DYNAMIC_BODY) staticTree.search(body, candidates);
        else if (config.useTree && _groupTrees.TryGetValue(group, out var index))
        {
            index.Tree.search(body, candidates);
            // A subset group searches its parent's tree, where non-members also turn up, so only
            // the owner can skip the membership test.
            return index.Owner == group;
        }
        else
        {
            foreach (var member in group.children)
                if (member.body is { } other) candidates.Add(other);
        }
        return false;
    }

    /// <summary>
    /// Expects a pair that can collide and has been found to intersect; both callers check this.
    /// </summary>
    bool SeparateIntersecting(BaseBody body1, BaseBody body2, in ContactRules rules)
    {
        if (body1.gameObject is not { } object1 || body2.gameObject is not { } object2) return false;
        // Asked before the pair is separated, so a refused pair is not pushed.
        if (!rules.Allows(object1, object2)) return false;
        if (CircleSeparation.Applies(body1, body2)) return separateCircle(body1, body2, rules.OverlapOnly);
        if (!SeparateBoxes(body1, body2, rules.OverlapOnly)) return false;

        // One interested body is enough. The event comes before the callback, which the caller
        // reports after this returns.
        if (rules.OverlapOnly && (body1.onOverlap || body2.onOverlap)) Overlap?.Invoke(body1, body2);
        else if (!rules.OverlapOnly && (body1.onCollide || body2.onCollide)) Collide?.Invoke(body1, body2);
        return true;
    }

    bool SeparateBoxes(BaseBody body1, BaseBody body2, bool overlapOnly)
    {
        // The axis with the stronger pull is settled first, unless forceX or an overlap test puts
        // X first. Only body1's own gravity is added. A pull of (0, 300) gives Y, and so does no
        // pull at all.
        var pull = Vector2.Abs(gravity + body1.gravity);
        var xFirst = overlapOnly || config.forceX || pull.Y < pull.X;
        var bias = config.overlapBias;
        var met = xFirst
            ? AxisSeparation.SeparateX(body1, body2, overlapOnly, bias)
            : AxisSeparation.SeparateY(body1, body2, overlapOnly, bias);
        // The first push may already have parted the bodies, and then the second axis is left
        // alone. An overlap test looks at both axes regardless.
        if (overlapOnly || intersects(body1, body2))
        {
            met |= xFirst
                ? AxisSeparation.SeparateY(body1, body2, overlapOnly, bias)
                : AxisSeparation.SeparateX(body1, body2, overlapOnly, bias);
        }
        return met;
    }

    bool separateCircle(BaseBody body1, BaseBody body2, bool overlapOnly)
    {
        AxisSeparation.MarkContact(body1, body2, bias: 0);
        var depth = CircleSeparation.Depth(body1, body2);
        // No depth means no contact: no event is raised and the pair is not reported.
        if (depth == 0) return false;
        // Two immovable bodies cannot be pushed, so they raise Overlap instead of Collide, yet
        // still count as having met.
        if (overlapOnly || (body1.immovable && body2.immovable))
        {
            if (body1.onOverlap || body2.onOverlap) Overlap?.Invoke(body1, body2);
            return true;
        }
        CircleSeparation.PushApart(body1, body2, depth);
        if (body1.onCollide || body2.onCollide) Collide?.Invoke(body1, body2);
        return true;
    }
}
