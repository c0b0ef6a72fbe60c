namespace Gravelight.Framework;

/// <summary>The second link of the chain of cheat codes, on the character page.</summary>
public sealed class CharSelectionCheatCodeManager : CheatCodeManager
{
    protected override void AddCheatCodeCombos() => AddWords(ContinueChain, "book");

    static void ContinueChain()
    {
        Log.Info("Character selection cheat completed!");
        if (GameManager.Tflag != 0) GameManager.Tflag += 2;
    }
}

/// <summary>The third link, on the stage page.</summary>
public sealed class StageSelectionCheatCodeManager : CheatCodeManager
{
    protected override void AddCheatCodeCombos() => AddWords(ContinueChain, "then");

    static void ContinueChain()
    {
        if (GameManager.Tflag == 3) GameManager.Tflag = 7;
    }
}
