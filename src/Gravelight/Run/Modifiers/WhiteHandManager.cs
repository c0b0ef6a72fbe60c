/*
 * Plays a fixed sequence that ends in the player's death. SummonWhiteHand rings the first toll and
 * queues the others, the end of that sequence spawns the hand, and the hand's arrival sets _kill,
 * on which OnUpdate acts.
 */
namespace Gravelight.Framework;

/// <summary>
/// The end that cannot be fought: twelve tolls of a bell, then a white hand crosses the view and takes the player.
/// </summary>
public sealed class WhiteHandManager : GameBehaviour
{
    const int Tolls = 12, HandDepth = 10_000;
    const float SecondsBetweenTolls = 2, SecondsAfterLastToll = 1, CrossingSeconds = 10, HandMargin = .32f;

    [Inject] readonly GameManager _gameManager = null!;

    /// <summary>
    /// Neither is ever set back: a second summons does nothing, and a player who comes back to life
    /// is killed again on the next update.
    /// </summary>
    bool _triggered, _kill;

    public void SummonWhiteHand()
    {
        if (_triggered) return;
        _triggered = true;
        SoundManager.FadeMusic(SoundManager.CurrentBgm, 0, 1000);
        RingBell();

        var tolling = Tweener.Sequence();
        // Starts at 1 because the first toll has already rung. The twelfth comes at 22 seconds,
        // the hand at 23, and the kill at 33.
        for (var toll = 1; toll < Tolls; toll++) tolling.Wait(SecondsBetweenTolls).Call(Toll);
        tolling.Wait(SecondsAfterLastToll).OnComplete(SpawnWhiteHand).SetGameId();
    }

    protected override void OnUpdate()
    {
        if (!_kill || _gameManager.Player.IsDead) return;
        _gameManager.Player.SetHealth(0);
        _gameManager.Player.Die();
    }

    static void RingBell() => SoundManager.PlaySound(SfxType.Bell, new() { Volume = .9f, Rate = 1.5f });

    void Toll()
    {
        RingBell();
        _gameManager.ZoomOnPlayer();
        SoundManager.StopMusic(SoundManager.CurrentBgm);
    }

    void SpawnWhiteHand()
    {
        var view = Camera.Main.OrthographicBounds();
        var hand = PhaserWorld.Instance.AddPhaserSprite(view.XMin - HandMargin, view.Center.Y, "enemies3", "WhiteHand_i01");
        hand.Transform.SetParent(Camera.Main.Transform);
        hand.setOrigin(.5f, 1).setFlipX(true).setDepth(HandDepth);
        hand.Anim.AddAnimation("Idle", SpriteManager.GetAnimationFrames("WhiteHand_i0", 1, 4, 0, "enemies3"), 60, true);
        hand.Anim.Play("Idle");
        hand.Transform.TweenLocalX(0, CrossingSeconds).WithEase(Easing.Linear).OnComplete(() => _kill = true).SetGameId();
    }
}
