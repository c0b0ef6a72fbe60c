namespace Gravelight.Data;

/// <summary>Destructible light sources and props.</summary>
/// <remarks>Save files hold these names: never rename a member.</remarks>
public enum PropType
{
    CANDLE,
    CANDELABRA,
    BRAZIER,
    BRAZIER2,
    LAMPOST,
    CART,
    WINDOW,
}
