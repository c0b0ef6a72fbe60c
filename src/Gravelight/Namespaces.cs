// The game's namespaces. Directory.Build.targets imports them all, since nearly every file needs most of them.
namespace Gravelight.Data { class DataNamespace; }
namespace Gravelight.Framework { class FrameworkNamespace; }
namespace Gravelight.Objects { class ObjectsNamespace; }
namespace Gravelight.Objects.Weapons { class WeaponsNamespace; }
namespace Gravelight.UI { class UINamespace; }
