namespace Gravelight.UI;

public sealed partial class BackgroundPage
{
    readonly Animator _animator = null!;
    readonly UIRect _figures = null!;
    readonly Component _blit = null!;

    protected override void Layout() { }
}
