// The game's namespaces. Directory.Build.targets imports them all, since nearly every file needs most of them.
// A namespace without a type cannot be imported from another assembly, hence the anchors.
namespace Gravelight.Data { static class Anchor; }
namespace Gravelight.Framework { static class Anchor; }
namespace Gravelight.Objects { static class Anchor; }
namespace Gravelight.Objects.Weapons { static class Anchor; }
namespace Gravelight.UI { static class Anchor; }
