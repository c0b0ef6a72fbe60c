/*
 * Turns a gem's value, multiplied by the player's growth, into experience, or hands it to the gem
 * cannon while PewPew is set. SetValue prepares a gem: it calls SetData itself, then stores the
 * value and picks the frame. Despawn returns the gem to the game manager instead of calling the
 * base method.
 */
namespace Gravelight.Objects;

/// <summary>Experience. Its colour tells roughly how much.</summary>
public sealed class Gem : Pickup
{
    float _viewHeight;

    public static Template<Gem> Template { get; } = new(o => o.Add<Gem>());

    public override void SetData(ItemType itemType)
    {
        base.SetData(itemType);
        // Called from afar, a gem flies straight in.
        Time = 1;
    }

    public void SetValue(float value)
    {
        SetData(ItemType.GEM);
        Value = value;
        // Whole values 1 and 2 are blue and 3 to 9 green; 0, 2.5 and 10 all come out red.
        SetFrame(!float.IsInteger(value) || value is < 1 or > 9 ? "gemred" : value < 3 ? "gemblue" : "gemgreen");
    }

    /// <summary>Behind everything that stands in view.</summary>
    public override void UpdateDepth() => setDepth(Maths.RoundToInt((-DistanceBelowPlayer - _viewHeight) * GameManager.PPU));

    public override void GetTaken()
    {
        if (DisableGet) return;
        var (worth, toCannon) = (Value * Player.PGrowth(), _gameManager.ArcanaManager.PewPew);
        if (!toCannon) _gameManager.AddPlayerXp(worth);
        SoundManager.PlaySound(SfxType.Gem, new() { Volume = .1f }, 1, 1);
        if (toCannon) _gameManager.ArcanaManager.TriggerGemCannon(worth, Rend.Sprite!.Name);
        base.GetTaken();
    }

    public override void Despawn()
    {
        LeaveWorld();
        _gameManager.ReturnGem(this);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _viewHeight = ViewSize.Y;
    }
}
