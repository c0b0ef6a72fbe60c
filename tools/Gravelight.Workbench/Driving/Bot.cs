namespace Gravelight.Workbench;

/// <summary>Plays through the same input as a person: the stick on the field, the keys on the pages.</summary>
public sealed class Bot(DrivenGame game)
{
    const int FramesBetweenSteps = 4, FramesBetweenPresses = 12;

    readonly Walker _walker = new(game.Run);

    public bool Walks { get; init; } = true;

    /// <summary>Sets the input for the coming frame.</summary>
    public void Act()
    {
        if (game.State is not GameStatePlaying)
        {
            Input.SetStick(Vector2.Zero);
            if (Time.Frame % FramesBetweenPresses == 0) WorkPage();
        }
        else if (Walks && Time.Frame % FramesBetweenSteps == 0 && game.Player is { IsDead: false, body: not null })
        {
            Input.SetStick(_walker.Choose());
        }
    }

    static void Tap(Key key)
    {
        Input.SetKey(key, true);
        Input.SetKey(key, false);
    }

    void WorkPage() => Tap(Key.Enter);
}
