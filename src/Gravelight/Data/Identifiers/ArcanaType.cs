namespace Gravelight.Data;

/// <summary>The arcana cards. They are saved and translated by number, and the default value is a real card.</summary>
public enum ArcanaType
{
    VOID = -1,
    T00_KILLER,
    T01_AQUARIUS,
    T02_TWILIGHT,
    T03_TRAGIC,
    T04_AWAKE,
    T05_CRASH,
    T06_SARABANDE,
    T07_IRON_BLUE,
    T08_MAD_FOREST,
    T09_DIVINE,
    T10_BEGINNING,
    T11_PEARLS,
    T12_OUT_OF_TIME,
    T13_WICKED,
    T14_JEWELS,
    T15_GOLD,
    T16_SLASH,
    T17_PAINTING,
    T18_ILLUSIONS,
    T19_FIRE,
    T20_SINKING,
    T21_BLOODY,
}
