namespace Gravelight.Objects.Weapons;

/// <summary>The templates of one topic's weapons. The factories find every table by themselves.</summary>
public abstract class TemplateTable
{
    /// <summary>Above every figure in view, which is where a shot is drawn unless its family sorts it.</summary>
    public const int AboveCrowd = 500;

    public const string Sheet = "vfx";

    internal static TemplateTable[] All { get; } =
    [
        .. typeof(TemplateTable).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(TemplateTable)))
            .Select(type => (TemplateTable)Activator.CreateInstance(type)!),
    ];

    public virtual Dictionary<WeaponType, ITemplate<Weapon>> Weapons => [];

    /// <summary>Projectiles that weapons ask for by type: explosions and the like.</summary>
    public virtual Dictionary<WeaponType, ITemplate<Projectile>> Projectiles => [];

    /// <summary>A weapon that fires this projectile, if any.</summary>
    public static Template<T> Fires<T>(ITemplate<Projectile>? projectile) where T : Weapon, new() =>
        new(o => o.Add(new T { ProjectileTemplate = projectile }));

    /// <summary>A projectile that shows a sprite. The picture is a child, so that it can be scaled apart from the body.</summary>
    public static Template<T> Shot<T>(string sprite, BlendMode blend = BlendMode.Normal, string sheet = Sheet)
        where T : Projectile, new() => new(o =>
    {
        o.Child("Sprite").AddSprite(sheet, sprite, blend).SetDepth(AboveCrowd);
        return o.Add<T>();
    });

    /// <summary>A projectile that is only a body: its own sprite is one hidden pixel.</summary>
    public static Template<T> Unseen<T>() where T : Projectile, new() => new(o =>
    {
        o.Child("Sprite").AddSprite(Sheet, "WhiteDot").SetVisible(false);
        return o.Add<T>();
    });
}
