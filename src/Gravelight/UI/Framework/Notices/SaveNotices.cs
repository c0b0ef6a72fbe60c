namespace Gravelight.UI;

/// <summary>Tells the player that progress is no longer kept: once for each cause, until a save is kept again.</summary>
public sealed class SaveNotices : IInitializable, IDisposable
{
    readonly HashSet<StorageTrouble> _told = [];

    /// <summary>The notice of the last save, while it failed.</summary>
    string? _failing;

    public void Initialize() => SaveSystem.Committed += OnCommitted;

    public void Dispose() => SaveSystem.Committed -= OnCommitted;

    void OnCommitted(StorageResult result, ErroInfo error)
    {
        if (result.Succeed())
        {
            _failing = null;
            _told.Clear();
            return;
        }

        var trouble = error.TroubleOf();
        var folder = Path.GetDirectoryName(error.Path) is { Length: > 0 } parent ? parent : Host.Current.DataFolder;
        _failing = Terms.Get(TermOf(trouble)).Replace("%0", folder);
        if (_told.Add(trouble)) NoticeBoard.Post(_failing);
    }

    /// <summary>While saves fail, tells the player once more, for one who looked away the first time.</summary>
    public void Remind()
    {
        if (_failing is { } notice && !NoticeBoard.Holds(notice)) NoticeBoard.Post(notice);
    }

    static string TermOf(StorageTrouble trouble) => trouble switch
    {
        StorageTrouble.NoFreeSpace => "lang/notice_saveFull",
        StorageTrouble.Forbidden => "lang/notice_saveForbidden",
        StorageTrouble.Locked => "lang/notice_saveLocked",
        _ => "lang/notice_saveFailed",
    };
}
