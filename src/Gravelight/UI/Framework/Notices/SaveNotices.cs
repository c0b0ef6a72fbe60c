namespace Gravelight.UI;

/// <summary>Tells the player that progress is no longer kept: once for each cause, until a save is kept again.</summary>
public sealed class SaveNotices : IInitializable, IDisposable
{
    readonly HashSet<StorageTrouble> _told = [];

    public void Initialize() => SaveSystem.Committed += OnCommitted;

    public void Dispose() => SaveSystem.Committed -= OnCommitted;

    void OnCommitted(StorageResult result, ErroInfo error)
    {
        if (result.Succeed())
        {
            _told.Clear();
            return;
        }

        var trouble = error.TroubleOf();
        if (!_told.Add(trouble)) return;
        var folder = Path.GetDirectoryName(error.Path) is { Length: > 0 } parent ? parent : Host.Current.DataFolder;
        NoticeBoard.Post(Terms.Get(TermOf(trouble)).Replace("%0", folder));
    }

    static string TermOf(StorageTrouble trouble) => trouble switch
    {
        StorageTrouble.NoFreeSpace => "lang/notice_saveFull",
        StorageTrouble.Forbidden => "lang/notice_saveForbidden",
        StorageTrouble.Locked => "lang/notice_saveLocked",
        _ => "lang/notice_saveFailed",
    };
}
