namespace Gravelight.Tests.Actors;

public class CharacterTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Walking_covers_the_width_of_the_view_in_8_3_seconds(bool diagonally)
    {
        using var game = EmptyField.Start();
        var start = game.Player.CurrentPos;
        Input.SetKey(Key.Left, true);
        Input.SetKey(Key.Up, diagonally);
        game.Advance(seconds: 8.3f);

        Assert.Equal(RenderingHelper.GetRendererSize().X, Vector2.Distance(start, game.Player.CurrentPos), .05f);
        Assert.True(game.Player.CharacterRenderer.FlipX);
    }

    [Theory]
    [InlineData(30, 0, 0, 0, 30)]
    [InlineData(30, 60, 0, 0, 1)]
    [InlineData(30, 0, 5, 0, 5)]
    [InlineData(20, 0, 0, 2, 30)]
    [InlineData(80, 0, 0, 2, 99)]
    [InlineData(80, 3, 10, 2, 5)]
    public void A_hit_passes_through_cycles_shroud_and_armor(float damage, float armor, float shroud, float cycles, float lost)
    {
        using var game = EmptyField.Start();
        (game.Player.PlayerStats.Armor, game.Player.PlayerStats.Shroud) = (armor, shroud);
        game.Run.Stage.StageMods.EndCycles = cycles;
        game.Player.GetDamaged(damage);
        Assert.Equal(100 - lost, game.Player.CurrentHp);
    }

    [Fact]
    public void The_health_bar_fills_by_the_share_of_health_left_with_no_pixel_added()
    {
        using var game = EmptyField.Start();
        game.Player.GetDamaged(game.Player.MaxHp() * .99f);
        game.Advance(frames: 1);
        Assert.Equal(game.Player.NormalizedHp, game.Player.HealthBar.Fill, tolerance: .001f);
        Assert.InRange(game.Player.HealthBar.Fill, .001f, .02f);
    }

    [Fact]
    public void Shields_and_the_window_after_a_hit_turn_blows_away()
    {
        using var game = EmptyField.Start();
        var player = game.Player;
        player.PlayerStats.Shields = 1;
        float HpAfterHitIn(int frames)
        {
            game.Advance(frames);
            player.GetDamaged(10);
            return player.CurrentHp;
        }

        Assert.Equal([100, 100, 90, 90, 80], new[] { 0, 13, 3, 6, 3 }.Select(HpAfterHitIn));
        Assert.Equal((true, Color.Red), (player.CharacterRenderer.FillEnabled, player.CharacterRenderer.FillColor));
        game.Advance(10);
        Assert.False(player.CharacterRenderer.FillEnabled);
    }

    [Fact]
    public void Death_squashes_the_sprite_and_ends_the_run_a_moment_later()
    {
        using var game = EmptyField.Start();
        var deaths = game.Heard<CharacterDiedSignal>();
        game.Player.GetDamaged(500);
        game.Player.RecoverHp(50);
        game.Advance(seconds: 1.2f);
        Assert.Equal((0, new Vector2(2, 0)), (game.Player.CurrentHp, game.Player.CharacterRenderer.Transform.LocalScale));
        Assert.Empty(deaths);
        game.Advance(seconds: .1f);
        Assert.Single(deaths);
    }

    [Fact]
    public void A_copy_of_the_character_lies_on_it_over_the_crowd_and_goes_where_it_goes()
    {
        using var game = EmptyField.Start();
        var (player, copy) = (game.Player, game.Player.AboveCrowd);
        Input.SetKey(Key.Left, true);
        game.Advance(seconds: .5f);
        Assert.True(copy.SortingOrder > TemplateTable.AboveCrowd);

        // The rim's quads come first, the copy itself last.
        var (own, drawn) = (Quads(player.CharacterRenderer), Quads(copy));
        Assert.Equal(5 * own.Length, drawn.Length);
        Assert.Equal(own, drawn[^4..]);

        player.GetDamaged(500);
        game.Advance(seconds: .5f);
        Assert.Equal(Quads(player.CharacterRenderer), Quads(copy)[^4..]);
        player.CharacterRenderer.Enabled = false;
        Assert.Empty(Quads(copy));
    }

    [Fact]
    public void Numbers_over_the_player_are_faint_and_only_the_first_few_are_shown()
    {
        using var game = EmptyField.Start();
        var player = game.Player.CurrentPos;
        for (var i = 0; i < 6; i++) game.Signals.Fire(new CreateDamageNumberSignal(player, 50));
        game.Signals.Fire(new CreateDamageNumberSignal(player + new Vector2(2, 0), 50));

        // One quad to a number: three faint numbers beside the player, and the one further off in full.
        var alphas = Quads(game.Find<DamageNumberManager>()).Where((_, i) => i % 4 == 0).Select(corner => corner.Multiply >> 24);
        Assert.Equal([77u, 77u, 77u, 255u], alphas);
    }

    [Fact]
    public void A_revival_protects_for_two_seconds_even_after_a_death_within_a_hit_window()
    {
        using var game = EmptyField.Start();
        var player = game.Player;
        player.GetDamaged(90);
        player.Die();
        game.Advance(seconds: 1.3f);
        game.Signals.Fire(new ReviveCharacterSignal(.5f));

        game.Advance(seconds: 1.9f);
        player.GetDamaged(10);
        Assert.Equal((60, true), (player.CurrentHp, player.CharacterRenderer.FillEnabled));
        game.Advance(seconds: .2f);
        player.GetDamaged(10);
        Assert.Equal((50, Vector2.One), (player.CurrentHp, player.CharacterRenderer.Transform.LocalScale));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_revival_glows_through_its_invincibility_even_after_an_invincible_death(bool invincibleAtDeath)
    {
        using var game = EmptyField.Start();
        var player = game.Player;
        if (invincibleAtDeath) player.SetInvulForMillis(500);
        game.Advance(frames: 1);
        player.Die();
        game.Advance(seconds: 1.3f);
        game.Signals.Fire(new ReviveCharacterSignal(.5f));

        game.Advance(seconds: 1);
        Assert.Equal((true, 0xffffbbu), (player.CharacterRenderer.FillEnabled, player.CharacterRenderer.FillColor.ToRgb()));
        game.Advance(seconds: 2);
        Assert.False(player.CharacterRenderer.FillEnabled);
    }

    [Fact]
    public void A_heal_shows_its_whole_amount_but_counts_only_what_it_restored()
    {
        using var game = EmptyField.Start();
        game.Player.SetHealth(90);
        game.Player.RecoverHp(50, showRecovery: true);
        Assert.Equal((100, 10), (game.Player.CurrentHp, game.Profile.LifetimeHeal));
        Assert.Equal(50, Assert.Single(game.Find<DamageNumberManager>().Numbers).Number);
    }

    [Fact]
    public void The_stranger_draws_once_for_each_line_of_its_growth_in_turn()
    {
        using var game = EmptyField.Start(CharacterType.ARENGIJUS);
        Rng.Seed(5);
        Assert.IsType<CharacterControllerArengijus>(game.Player).DrawGrowth();
        Rng.Seed(5);
        var r = Enumerable.Range(0, 15).Select(_ => Rng.Value).ToArray();

        // With no name index every weight is 1. The fourth line, amount and revivals, truncates to none but takes its draw.
        var gain = game.Player.OnEveryLevelUp;
        Assert.Equal(
            [r[0] - .025f, (r[1] - .1f) * .01f, (r[2] - .1f) * .01f, 0, (r[4] - .1f) * .03f, (r[5] - .1f) * .01f,
                (r[6] - .2f) * .01f, (r[7] - .1f) * .01f, (r[8] - .05f) * -.005f, (r[9] - .1f) * .01f, (r[10] - .1f) * .01f,
                (r[11] - .1f) * .01f, (r[12] - .1f) * .01f, (r[13] - .1f) * .01f, (r[14] - .025f) * .01f],
            [gain.MaxHp, gain.Regen, gain.Armor, gain.Amount + gain.Revivals, gain.Magnet, gain.Speed, gain.MoveSpeed,
                gain.Power, gain.Cooldown, gain.Area, gain.Duration, gain.Luck, gain.Growth, gain.Greed, gain.Curse]);
    }

    [Fact]
    public void Compounding_health_stays_finite()
    {
        using var game = EmptyField.Start(CharacterType.ARENGIJUS);
        game.Player.OnEveryLevelUp.MaxHp = 1.46f;
        for (var i = 0; i < 300; i++) game.Player.LevelUp();
        game.Player.SetHealthToMax();
        Assert.Equal(1, game.Player.NormalizedHp);
    }

    [Fact]
    public void The_bird_keepers_own_birds_grow_with_her_beside_birds_she_picks_whose_union_stays_on_offer()
    {
        using var game = EmptyField.Start(CharacterType.PAVONE);
        var weapons = game.Player.WeaponsManager;
        var followers = new[] { WeaponType.SILF, WeaponType.SILF2 }.Select(type => weapons.GetWeaponByType(type, searchHidden: true)!);
        // As the level-up page gives them.
        game.Run.LevelWeaponUp(WeaponType.SILF);
        game.Run.LevelWeaponUp(WeaponType.SILF2);
        while (game.Player.Level < 10) game.Player.LevelUp();
        Assert.Equal([2, 2], followers.Select(bird => bird.Level));
        Assert.Equal(1, weapons.GetWeaponByType(WeaponType.SILF)!.Level);

        for (var level = 1; level < 8; level++)
        {
            game.Run.LevelWeaponUp(WeaponType.SILF);
            game.Run.LevelWeaponUp(WeaponType.SILF2);
        }

        Assert.Equal(WeaponType.SILF3, game.Run.LevelUpFactory.PullEvolution());
    }

    [Fact]
    public void The_lightning_bearer_gains_a_ring_every_eight_levels_and_raises_them_every_twelve()
    {
        using var game = EmptyField.Start(CharacterType.SCOREJ);
        var before = game.Player.WeaponsManager.HiddenEquipment.Count;
        while (game.Player.Level < 24) game.Player.LevelUp();
        game.Advance(seconds: 3);
        Assert.Equal([3, 2, 1], game.Player.WeaponsManager.HiddenEquipment.Skip(before).Select(ring => ring.Level));
    }

    [Fact]
    public void The_rings_of_a_level_up_wait_hidden_through_the_pause_that_follows_it()
    {
        using var game = EmptyField.Start(CharacterType.SCOREJ);
        while (game.Player.Level < 7) game.Player.LevelUp();
        // As the level-up page would.
        game.Player.LevelUp();
        game.Run.PauseGame();
        game.Advance(3);
        var ring = Assert.Single(game.Player.CharacterRenderer.Transform.Children, child => child.GameObject.Name == "RING");
        var picture = ring.GameObject.Get<SpriteRenderer>();
        Assert.False(picture.Enabled);

        game.Run.ResumeGame();
        game.Advance(2);
        Assert.True(picture.Enabled);
    }

    [Fact]
    public void Every_character_can_walk_level_up_be_hit_and_die()
    {
        CharacterType[] characters;
        using (var first = TestGame.StartRun())
            characters = [.. first.Data.GetConvertedCharacterData().Keys];
        Assert.NotEmpty(characters);
        Assert.All(characters, character =>
        {
            using var game = TestGame.StartRun(StageType.GREENACRES, character);
            game.Run.CanInterrupt = false;
            Input.SetKey(Key.Right, true);
            game.Player.GetDamaged(1);
            for (var i = 0; i < 10; i++) game.Player.LevelUp();
            game.Advance(20);
            game.Player.Kill();
            game.Advance(seconds: 1);
        });
    }

    static PackedVertex[] Quads(Renderer renderer)
    {
        var list = new DrawList();
        list.BeginPass(null, Camera.Main!.OrthographicBounds());
        renderer.Draw(list);
        return list.Vertices.ToArray();
    }
}
