// The game's namespaces. Directory.Build.targets imports them all, since nearly every file needs most of them.
namespace Gravelight.Data { }
namespace Gravelight.Framework { }
namespace Gravelight.Objects { }
namespace Gravelight.Objects.Weapons { }
namespace Gravelight.UI { }
