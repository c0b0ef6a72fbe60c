namespace Gravelight.Framework;

public sealed partial class GameManager
{
    const float LeastRosaryDamage = 66;

    Transform? _blittersParent;

    /// <summary>
    /// The chord that sends a pursuer away: Return and the down arrow together. The pad's chord counts only where
    /// there is no keyboard, and a desktop always has one.
    /// </summary>
    public static bool CheckValidInputs() => Input.WasPressed(Key.Enter) && Input.WasPressed(Key.Down);

    public void MakeExplosion(Vector2 position, int damage, int radius) =>
        _explosionManager?.SpawnExplosion(position, damage, radius);

    public void ShowHitVfxAt(Vector2 position, HitVfxType type) => SignalBus.Fire(new CreateImpactVFXSignal(type, position));

    public void ShowDamageAt(Vector2 position, float value) => SignalBus.Fire(new CreateDamageNumberSignal(position, (int)value));

    /// <summary>A negative damage number is shown as a recovery.</summary>
    public void ShowRecoveryAt(Vector2 position, float value)
    {
        if (value >= 1 && Profile.DamageNumbersEnabled) ShowDamageAt(position, -value);
    }

    /// <summary>Kills every enemy in sight that does not resist it.</summary>
    public void RosaryDamage()
    {
        if (Profile.FlashingVFXEnabled) RosaryVfx.PlayOnCamera();
        foreach (var enemy in Stage.SpawnedEnemies.ToArray())
        {
            if (enemy.ResRosary > 0 || !IsInSight(enemy)) continue;
            enemy.GetDamaged(MathF.Max(enemy.MaxHp(), LeastRosaryDamage), HitVfxType.None, 0, WeaponType.ROSARY, true);
        }
    }

    /// <summary>Removes every enemy that does not resist it, near or far, with no drops and no kills counted.</summary>
    public void EraseEnemies(bool showVfx = true)
    {
        if (showVfx && Profile.FlashingVFXEnabled) RosaryVfx.PlayOnCamera();
        var enemies = Stage.SpawnedEnemies.ToArray();
        // An entry already gone is passed over: stopping at it would leave everyone listed before it on the field.
        for (var i = enemies.Length - 1; i >= 0; i--)
            if (enemies[i].Exists() && enemies[i].ResRosary is not > 0) enemies[i].Disappear();
    }

    public void SummonWhiteHand() => WhiteHandManager.SummonWhiteHand();

    public void ZoomOnPlayer()
    {
        GameCanvas.IsWorldSpace = true;
        CameraRig.Main.Zoom(-.1f, .9f);
    }

    /// <summary>Lets the camera come to rest, and fences the player into the view around a point.</summary>
    public void StopCamera(Vector2 center, float removePlayerTargetDuration)
    {
        CameraRig.Main.Drop(Player.Transform, removePlayerTargetDuration);
        BGMan?.StopScrolling();
        Player.setCollideWorldBounds(true);
        var fence = Rect.FromCenter(center, Camera.Main.OrthographicBounds().Size);
        ArcadePhysics.world.setBounds(fence.X, fence.Y, fence.Width, fence.Height);
    }

    public Blitter CreateBlitter(Vector2 position, string blitterName = "")
    {
        _blittersParent ??= new GameObject("Blitters").Transform;
        var holder = new GameObject(blitterName is "" ? "Blitter" : blitterName, _blittersParent);
        holder.Transform.LocalPosition = position;
        return holder.Add<Blitter>().SetBlendMode(BlendMode.Normal);
    }

    public void TogglePlayerHealthBar(bool visible) => Player.HealthBar.ToggleVisible(visible);

    public Transform? FindClosestEnemyToPlayer() =>
        Stage.FindClosestEnemy(Player.Transform.Position, false)?.EnemyRenderer.Transform;

    void UpdateTouchControls(bool isOn) => TouchJoystick.Alpha = isOn ? 1 : 0;

    void OnJoystickOptionsChanged(SetVisibleJoysticksSignal signal) => UpdateTouchControls(signal._IsOn);
}
