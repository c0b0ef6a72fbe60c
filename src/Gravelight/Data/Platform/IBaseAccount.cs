/*
 * Joins who the player is to where that player's saves and achievements go. A platform derives
 * from it, supplies the backends and moves the login state through SetState. Closing runs both
 * ways: SetState closes the account on logout, and Close itself leaves the account logged out.
 */
namespace Gravelight.Data;

[Flags]
public enum LoginState { LoggedOut = 0, LoggingIn = 1, LoggedIn = 2, OnlineLoggedIn = 4, OnlineLoggingIn = 8 }

[Flags]
public enum LoginOptions { PlatformDefault = 0, TrySilent = 1, AllowGuest = 2, ForceAccountPicker = 4, RequireOnlineAccount = 8 }

public enum LoginResult { Successful, SuccessfulLocally, Failed, Canceled }

/// <summary>The player's account on a platform: an identity, a storage and an achievements backend.</summary>
public abstract class IBaseAccount(int inputPlayer) : ILastErrorProvider
{
    public event Action? UserPresenceChangedListener;

    /// <summary>The number of the player whose input devices this account uses.</summary>
    public int InputPlayer { get; } = inputPlayer;

    public string UserName { get; protected set; } = "";
    public LoginState State { get; private set; }
    public virtual ErroInfo LastError { get; protected set; } = ErroInfo.NonError;
    /// <summary>
    /// Compares by number: 2, 4 and 8 pass, while LoggedOut (0) and LoggingIn (1) do not.
    /// </summary>
    public bool IsLoggedIn => State > LoginState.LoggingIn;
    public bool IsOnlineLoggedIn => State == LoginState.OnlineLoggedIn;

    public abstract string LocalID { get; }
    public abstract string OnlineID { get; }
    public abstract IPlatformSaveUtils Storage { get; }
    public abstract IPlatformAchievementsManager AchievementsManager { get; }

    public abstract void LoginAsync(LoginOptions options, Action<LoginResult> onComplete);

    public virtual void Close()
    {
        if (Storage.IsReady) Storage.Close();
        AchievementsManager.Close();
        // Assigned directly, because SetState would call Close a second time.
        State = LoginState.LoggedOut;
    }

    public void SetState(LoginState state)
    {
        // Logging out an account that is already logged out therefore closes nothing.
        if (state == State) return;
        State = state;
        if (state == LoginState.LoggedOut) Close();
    }

    public void TriggerUserPresenceChanged() => UserPresenceChangedListener?.Invoke();
}
