namespace Gravelight.Objects;

/// <summary>Stands a script's song in for the one that the player picked, and remembers theirs.</summary>
public sealed class BorrowedMusic(GameManager gameManager)
{
    (BgmType Song, BgmModType Mood)? _picked;

    public void Play(BgmType song, bool loop = true)
    {
        var profile = gameManager.Profile;
        _picked ??= (profile.SelectedBGM, profile.SelectedBGMMod);
        (profile.SelectedBGM, profile.SelectedBGMMod) = (song, BgmModType.Normal);
        gameManager.SetupMusicBanger(loop);
    }

    /// <summary>Puts the player's pick back into the profile, without playing it.</summary>
    public void GiveBack()
    {
        if (_picked is { } picked) (gameManager.Profile.SelectedBGM, gameManager.Profile.SelectedBGMMod) = picked;
        _picked = null;
    }
}
