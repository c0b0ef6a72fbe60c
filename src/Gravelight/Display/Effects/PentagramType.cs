namespace Gravelight.Framework;

/// <summary>Names a seal picture. The good one of level n is number 2 (n - 1), the bad one the next.</summary>
public enum PentagramType
{
    Lvl1Good, Lvl1Bad, Lvl2Good, Lvl2Bad, Lvl3Good, Lvl3Bad, Lvl4Good, Lvl4Bad,
    Lvl5Good, Lvl5Bad, Lvl6Good, Lvl6Bad, Lvl7Good, Lvl7Bad, Lvl8Good, Lvl8Bad,
    Sire,
}
