/*
 * Signs the player in without any service: LoginAsync takes the operating system's user name and
 * calls back before it returns, so both IDs are empty until then.
 */
namespace Gravelight.Data;

/// <summary>The local account: the operating system's user, with saves in files.</summary>
public sealed class DRMFreeAccount(int inputPlayer) : IBaseAccount(inputPlayer)
{
    public override string LocalID => UserName;
    public override string OnlineID => UserName;
    public override IPlatformSaveUtils Storage { get; } = new SystemIOStorage();
    public override IPlatformAchievementsManager AchievementsManager { get; } = new DummyAchievementsManager();

    public override void LoginAsync(LoginOptions options, Action<LoginResult> onComplete)
    {
        // Set before the callback, which may already ask for an ID.
        UserName = Environment.UserName;
        SetState(LoginState.OnlineLoggingIn);
        onComplete(LoginResult.Successful);
    }
}
