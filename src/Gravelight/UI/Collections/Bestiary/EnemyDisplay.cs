/*
 * Draws the selected enemy as swaying figures made of animated images. SpawnEnemyAnimations clears
 * the last picture, then chooses by type: a few enemies are put together from several parts, some
 * show nothing, and the rest show the different looks of their family spread over an arrangement.
 * The figures all come from AddEnemyObjectToHierarchy, which places, scales and sways them;
 * AddPart then hangs the images on them. The sway tweens share one tag, so that
 * ClearExistingEnemyAnims can stop them together.
 */
using static Gravelight.Data.EnemyType;

namespace Gravelight.UI;

/// <summary>The bestiary's moving pictures of an enemy and its variants. Their middles stay inside its rectangle.</summary>
public sealed class EnemyDisplay : UIComponent
{
    const string BestiaryTweenId = "BESTIARY_TWEENS", MaskSheet = "enemies2";
    const float SwayDegrees = 5, SlowSway = 1, QuickSway = .5f;

    static float PixelSize => Theme.Pick(4.5f, Image.ArtPixel);

    public void ClearExistingEnemyAnims()
    {
        // The sways stop before their figures go, since each one keeps writing to its figure's
        // transform.
        Tweener.Kill(BestiaryTweenId);
        Rect.Clear();
    }

    /// <param name="family">The enemy's own record, then those of its variants.</param>
    public void SpawnEnemyAnimations(EnemyType type, List<EnemyData> family)
    {
        ClearExistingEnemyAnims();
        var data = family[0];
        switch (type)
        {
            case TRINACRIA:
                CreateTrinacria(data);
                break;
            case BOSS_XLCRAB or MOON_CRABBINO or MOON_BOSS_CRABBINO:
                CreateCrabbino(data);
                break;
            case MOON_MASK3:
                // This type stands for a group of four: the faces differ, but the bodies all come
                // from its own record.
                foreach (var (index, mask) in ((EnemyType[])[MOON_MASK2, MOON_MASK3, MOON_MASK4, MOON_MASK5]).Index())
                    CreateMask(data, mask, Arrangements.For(4)[0][index]);
                break;
            case MOON_MASK1 or MOON_MASK2 or MOON_MASK4 or MOON_MASK5 or MASK_GOLD or MASK_SILVER or MASK_LEFT or MASK_RIGHT:
                CreateMask(data, type, default);
                break;
            case not (MOON_BAT or MOON_BAT_PROJECTILE or MOON_SHADE or TRAINEE_Y or FANGEL1 or FANGEL2 or FANGEL3 or SKETAMARI):
                AddFamily(family);
                break;
        }
    }

    static Image AddPart(UIRect figure, IReadOnlyList<Sprite> frames)
    {
        var part = figure.Child(new Image { Sprite = frames[0], PixelSize = PixelSize }).At(0, 0);
        part.Add(new UISpriteAnimation { sprites = [.. frames] });
        return part;
    }

    /// <param name="offset">As in the field: world units from the foot of the body.</param>
    static Image AddWorn(UIRect figure, IReadOnlyList<Sprite> frames, Vector2 offset)
    {
        // The body has to be the figure's first child, so AddBody comes before this call.
        var body = figure.Transform.Children[0].GameObject.Get<Image>().Sprite!;
        // The offset counts from the foot, while parts sit around the figure's middle, so half the
        // body's height is taken off. A body 40 pixels high with a zero offset gives -20, which is
        // -90 at a PixelSize of 4.5.
        var place = (offset * Sprite.DefaultPixelsPerUnit - Vector2.UnitY * body.Rect.Height / 2) * PixelSize;
        return AddPart(figure, frames).At(place.X, place.Y);
    }

    static IReadOnlyList<Sprite> PartFrames(string prefix) => SpriteManager.GetAnimationFrames(prefix, 1, 4, 2);

    /// <summary>Every different look in the family, once.</summary>
    static List<EnemyAnimDisplayData> BuildEnemyDisplayList(List<EnemyData> family) =>
    [
        .. family.SelectMany(data => data.frameNames.Select((name, look) => new EnemyAnimDisplayData(data, name, look)))
            .DistinctBy(entry => entry.FrameName),
    ];

    void AddFamily(List<EnemyData> family)
    {
        var looks = BuildEnemyDisplayList(family);
        // The arrangement is picked at random on each call, so the same enemy can be laid out
        // differently next time.
        foreach (var (entry, place) in looks.Zip(Rng.Pick(Arrangements.For(looks.Count)))) CreateEnemyAnimation(entry, place);
    }

    void CreateEnemyAnimation(EnemyAnimDisplayData entry, Vector2 place)
    {
        var (data, name, look) = entry;
        var frames = data.idleFrameCount > 0 ? data.GetAnimationForEnemy(look) : [];
        // Without idle frames, the still sprite of that name serves as a single frame; with
        // neither, no figure is made and its place stays empty.
        if (frames.Count == 0 && SpriteManager.GetSprite(name, data.Sheet) is { } still) frames = [still];
        if (frames.Count == 0) return;
        var figure = AddEnemyObjectToHierarchy(data, place, SlowSway);
        UpdateEnemyDisplay(data, AddPart(figure, frames));
    }

    /// <summary>
    /// An alpha of 0 or less counts as not set and becomes 1; a missing tint becomes white.
    /// </summary>
    static void UpdateEnemyDisplay(EnemyData data, Image image) =>
        image.Color = Color.FromRgb(data.tint ?? 0xffffff, data.alpha > 0 ? data.alpha : 1);

    void CreateTrinacria(EnemyData data)
    {
        var figure = AddEnemyObjectToHierarchy(data, default, QuickSway);
        foreach (var part in (string[])["trinaW_", "trinaL_", "trinaS_"]) AddPart(figure, PartFrames(part));
        AddPart(figure, data.GetAnimationForEnemy(0));
    }

    void CreateCrabbino(EnemyData data)
    {
        var figure = AddBody(data, default);
        foreach (var isRight in (bool[])[false, true])
            AddWorn(figure, PartFrames("XLPincer_i"), EnemyPincer.Offset(isRight))
                .Transform.LocalScale = new(isRight ? -1 : 1, 1);
    }

    void CreateMask(EnemyData data, EnemyType mask, Vector2 place)
    {
        // The face is looked up first, so a mask without one gets no body either.
        if (SetupMask(mask) is { } face) AddWorn(AddBody(data, place), [face], EnemyMask.FaceOffset);
    }

    /// <summary>The face that the mask enemy wears.</summary>
    static Sprite? SetupMask(EnemyType mask)
    {
        // Only mask types come here, so the default stands for MOON_MASK5 and MASK_RIGHT.
        var number = mask switch
        {
            MOON_MASK1 or MASK_GOLD => 1,
            MOON_MASK2 or MASK_SILVER => 2,
            MOON_MASK3 => 3,
            MOON_MASK4 or MASK_LEFT => 4,
            _ => 5,
        };
        return SpriteManager.GetSprite($"mask{number}", MaskSheet);
    }

    UIRect AddBody(EnemyData data, Vector2 place)
    {
        var frames = data.GetAnimationForEnemy(0);
        return AddEnemyObjectToHierarchy(data, place, QuickSway).With(figure => AddPart(figure, frames));
    }

    UIRect AddEnemyObjectToHierarchy(EnemyData data, Vector2 place, float swaySeconds)
    {
        var figure = this.Box("Enemy");
        PlaceInside(figure, place);
        figure.Transform.LocalScale = new(data.scale > 0 ? data.scale : 1);
        // Each new figure goes to the start of the child list, so the family's first look ends up
        // last among its siblings.
        figure.Transform.SiblingIndex = 0;
        figure.Transform.LocalAngle = -SwayDegrees;
        Tweener.Value(-SwayDegrees, SwayDegrees, swaySeconds, angle => figure.Transform.LocalAngle = angle)
            .Yoyo().Tagged(BestiaryTweenId).BoundTo(figure);
        return figure;
    }

    /// <param name="place">From -1 to 1 on each axis, (-1, -1) being the lower left corner.</param>
    void PlaceInside(UIRect target, Vector2 place)
    {
        // With a size of 540 by 180, place (1, 1) gives (270, 90), the upper right corner as
        // measured from the centre.
        var position = place * Rect.Size / 2;
        target.At(position.X, position.Y);
    }

    readonly record struct EnemyAnimDisplayData(EnemyData Data, string FrameName, int Look);
}
