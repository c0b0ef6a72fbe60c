/*
 * Displays how a stage and its ticked modes change a run. AddTo builds the lines once, and Show
 * rewrites them all on each call from the values passed in, keeping nothing between calls. Most
 * figures are the stage's own modifiers with those of hyper and inverse added on, and a line that
 * does not apply falls back to "--".
 */
namespace Gravelight.UI;

/// <summary>A line of the stage's stats.</summary>
public sealed record StageStatUI(Label Name, Label Value)
{
    public const string Nothing = "--";

    /// <summary>With no text, the line is white and says that there is nothing to tell.</summary>
    public void Show(string? text, Color color) => (Value.Text, Name.Color, Value.Color) =
        text is null ? (Nothing, Color.White, Color.White) : (text, color, color);
}

/// <summary>What a stage does to a run, in the modes that are ticked.</summary>
public sealed class StageStatsPanel : UIComponent
{
    static readonly Color Cyan = new(0, 1, 1);
    static readonly Color DarkRed = new(0.6f, 0.13333334f, 0);

    public required StageStatUI TimeLimit { get; init; }
    public required StageStatUI ClockSpeed { get; init; }
    public required StageStatUI MoveSpeed { get; init; }
    public required StageStatUI GoldBonus { get; init; }
    public required StageStatUI LuckBonus { get; init; }
    public required StageStatUI EnemyHealth { get; init; }
    public required Label Tip { get; init; }
    public required StageStatUI XPBonus { get; init; }

    public static StageStatsPanel AddTo(UIComponent parent)
    {
        var (column, size) = (parent.Column(Theme.Pick(18, 3)), Theme.Pick(Theme.BodyText, Theme.SmallText));
        // In portrait the six lines fill two columns, three to each; the cast gives both branches
        // a common type.
        var lines = Theme.IsPortrait ? column.Grid(330, 30, columns: 2, spacing: 0) : (UIComponent)column.Column();
        // The experience bonus closes the block, under the tip.
        return column.Add(new StageStatsPanel
        {
            TimeLimit = Line("timeLimit"), ClockSpeed = Line("clockSpeed"), MoveSpeed = Line("moveSpeed"),
            GoldBonus = Line("goldBonus"), LuckBonus = Line("luckBonus"), EnemyHealth = Line("enemyHealth"),
            Tip = column.Label().Sized(size).Tint(Theme.Muted).Tall(Theme.Pick(156, 66)),
            XPBonus = Line("xpBonus", column),
        });

        StageStatUI Line(string name, UIComponent? parent = null)
        {
            var row = (parent ?? lines).Row().Padded(new Insets(Theme.Pick(0, 15), 0));
            return new(
                row.Label($"lang/stages_{name}").Sized(size).Left().OneLine().Grow(), row.Label().Sized(size).Right().OneLine());
        }
    }

    public void Show(StageData stage, StageType type, bool hyperSelected, bool hurrySelected, bool inverseSelected)
    {
        // A hyper mode that is still locked never reaches the run, so it must not show here either.
        var hyper = ShowHyperInfo(stage, hyperSelected) ? stage.hyper : null;
        var inverse = inverseSelected ? stage.inverse : null;
        // Only the stage's own block sets the limit; hyper and inverse do not change it. The cast
        // drops any fraction of a second.
        var seconds = (int)(stage.mods?.TimeLimit ?? StageModifiers.DefaultTimeLimit);
        // Hyper's clock speed replaces the stage's own instead of adding to it, and hurry doubles
        // the result: 1.5 becomes 3.
        var clock = (hyper ?? stage.mods)?.ClockSpeed * (hurrySelected ? 2 : 1);
        // The total is a factor around 1, so 1 is taken off to leave the change: 1.25 from the
        // stage and .25 from hyper give 1.5, shown as +50%. Luck starts from 0 and needs no such
        // step.
        var speed = Total(mods => mods.PlayerPxSpeed, 1) - 1;
        var gold = Total(mods => mods.GoldMultiplier, 1) - 1;
        var luck = Total(mods => mods.LuckBonus, 0);
        var health = Total(mods => mods.EnemyHealthMultiplier, 1) - 1;

        // 65 seconds read as 1:05, and a locked stage hides its limit.
        TimeLimit.Show(stage.unlocked ? $"{seconds / 60}:{seconds % 60:00}" : "--:--", Color.White);
        Write(ClockSpeed, true, $"x{clock:G7}", clock > 1 ? Cyan : Color.White);
        // Speed is shown for a loss as well as a gain, while gold, luck and health appear only
        // when raised.
        Write(MoveSpeed, speed != 0, Percent(speed), Color.White);
        Write(GoldBonus, gold > 0, $"+{MathF.Round(gold * 100)}%", Theme.Highlight);
        Write(LuckBonus, luck > 0, Percent(luck), Theme.Highlight);
        Write(EnemyHealth, health > 0, Percent(health), DarkRed);
        var tip = hyper is null ? stage.GetLocalizedTips(type) : stage.GetLocalizedHyperTips(type);
        // A locked stage never tries the term, and an open one without a usable tip gets the same
        // "--".
        if (!stage.unlocked || !Tip.TrySetTerm(tip)) Tip.Text = StageStatUI.Nothing;
        Write(XPBonus, hurrySelected, "25%", Cyan);

        // Modifiers add up and do not multiply. A missing stage value counts as plain, and a
        // missing mode value as 0.
        float Total(Func<StageModifiers, float?> read, float plain) =>
            (Read(stage.mods, read) ?? plain) + (Read(hyper, read) ?? 0) + (Read(inverse, read) ?? 0);

        // A locked stage blanks each line written through here, whatever its value.
        void Write(StageStatUI line, bool applies, string text, Color color) =>
            line.Show(stage.unlocked && applies ? text : null, color);
    }

    static bool ShowHyperInfo(StageData stage, bool hyperSelected) => hyperSelected && stage.hyper is { unlocked: true };

    /// <summary>
    /// A missing block and a missing stat both come back as null, so Total handles them alike.
    /// </summary>
    static float? Read(StageModifiers? mods, Func<StageModifiers, float?> read) => mods is null ? null : read(mods);

    /// <summary>
    /// A negative number brings its own minus, so only the rest get a plus: -.25 gives -25%, and 0
    /// gives +0%. Seven digits hide float noise such as 10.000002.
    /// </summary>
    static string Percent(float fraction) => fraction * 100 is var percent && percent < 0 ? $"{percent:G7}%" : $"+{percent:G7}%";
}
