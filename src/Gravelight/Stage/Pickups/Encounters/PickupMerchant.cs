/*
 * Gives off a stream of masks while waiting; a touch stops the stream, requests the shop scene and
 * ends the encounter. The particle system is made once in OnCreate, and SetData starts it again
 * for each use.
 */
namespace Gravelight.Objects;

/// <summary>The merchant, who opens the shop once and leaves.</summary>
public sealed class PickupMerchant : Encounter
{
    ParticleSystem _masks = null!;

    public override void SetData(ItemType itemType)
    {
        base.SetData(itemType);
        SetFrame("Pantalone");
        body.setCircle(16, 0, 0);
        _masks.Start();
    }

    public override void InternalUpdate()
    {
        base.InternalUpdate();
        position = SafeXY();
        // Keeps the masks one step behind the merchant, following his depth on every update.
        _masks.SortingOrder = Depth - 1;
    }

    public override void GetTaken()
    {
        if (DisableGet) return;
        _masks.StopEmitting();
        _gameManager.StartShopScene = true;
        base.GetTaken();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _masks = this.AddParticles(new()
        {
            _frame = ["mask1", "mask2", "mask3", "mask4", "mask5"],
            _rotate = (-20, 20),
            _angle = (260, 280),
            _speed = (20, 50),
            _scale = (1, .75f),
            _alpha = (1, 0),
            _frequency = 500,
        });
    }
}
