namespace Gravelight.Objects.Weapons;

/// <summary>Evenly spread values from 0 up to 1 in random order, read round and round: luck evens out with each lap.</summary>
public sealed class DrawTable(int size)
{
    readonly float[] _values = Weapon.MakeChanceArray(size);
    int _index;

    public float Next() => _values[_index++ % _values.Length];
}
