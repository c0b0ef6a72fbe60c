/*
 * Checks the secrets page: typing spells by key, pad and pointer, the rewards they grant, and the
 * popup that presents them. The test framework builds a new instance for each test, so each has
 * its own game, already on the page with the spell box ready for typing. Cast types the spell of a
 * secret, after which the page stays busy until its presentation is over. Disposing the game also
 * fails the test if an error was logged.
 */
namespace Gravelight.Tests;

public sealed class SecretsTests : IDisposable
{
    readonly TestGame _game = TestGame.StartMenu(profile => profile.CollectedItems.Add(ItemType.RELIC_SECRETS));
    readonly SecretsPage _page;

    public SecretsTests()
    {
        _page = _game.Open<SecretsPage>("secrets");
        // Goes from the list to the spell box. Typed words reach the box only from there.
        _game.Keys(Key.Right);
    }

    string Typed => _game.Find<SpellBox>().Spell;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_spell_is_presented_and_counted_at_once()
    {
        var character = _game.Data.AllSecrets[_page.Entries[3].Type].characterToUnlock!.Value;
        var (type, secret) = _game.Data.AllSecrets.First(pair => pair.Value.isSpell && pair.Value.characterToUnlock == character);
        // The two stray letters show that a spell is recognised at the end of what was typed, not
        // only in an empty box.
        _game.TypeWord("xx" + secret.spell);
        _game.Advance(seconds: 1);
        Assert.Contains(type, _game.Profile.Secrets);
        Assert.Contains(character, _game.Profile.UnlockedCharacters);
        Assert.True(_page.Says(": 1 of") && _page.Entries[3].IsTicked);
        Assert.True(_game.Find<SecretUnlockPopup>().Says(_game.Data.GetConvertedCharacterData()[character][0].charName));
        Assert.Equal(1, _game.Find<Twirls>().Fade.Alpha);

        _game.AdvanceUntil(() => !_page.IsBusy, seconds: 5);
        // Casting a spell already used empties the box but starts no second unlock.
        _game.Keys(Key.Right).TypeWord(secret.spell);
        Assert.Equal(("", false), (Typed, _page.IsBusy));

        // Being unlocked does not make the character owned. The coins let the Enter below buy it.
        _game.Profile.Coins = 100_000;
        _game.Keys(Key.Escape).Click("lang/menu_start");
        _game.Find<CharacterSelectionPage>().Entries.Single(entry => entry.Type == character).Selectable.Select();
        _game.Keys(Key.Enter);
        Assert.Contains(character, _game.Profile.BoughtCharacters);
    }

    [Fact]
    public void After_an_unlock_the_list_keeps_its_place_and_the_entry_looked_at_last()
    {
        var (looked, list) = (_page.Entries[^3], _page.Entries[0].Rect.Parent!);
        looked.Selectable.Select();
        _game.Advance(frames: 2);
        // Back to the spell box. The list must keep its scroll position although the focus has
        // left it.
        _game.Keys(Key.Right);
        var scrolled = list.Y;
        Assert.True(scrolled > 0, "The list is not long enough to scroll.");

        // Picks a spell whose character is still locked and which is no modifier, so that casting
        // it really adds an unlock.
        var (_, secret) = _game.Data.AllSecrets.First(pair => pair.Value is { isSpell: true, isModifier: false, characterToUnlock: { } }
            && !_game.Profile.UnlockedCharacters.Contains(pair.Value.characterToUnlock!.Value));
        _game.TypeWord(secret.spell);
        _game.Advance(frames: 3);
        var chosen = Assert.Single(_page.Entries, entry => entry.Selectable.IsSelected);
        // Compares types rather than objects, so the check holds even if the entries are built
        // anew after the unlock.
        Assert.Equal((looked.Type, scrolled), (chosen.Type, list.Y));
        // Entries lie at negative Y below the top of the list. With 300 scrolled and a window 400
        // high, the entry must lie between 300 and 700.
        Assert.InRange(-chosen.Rect.Y, scrolled, scrolled + list.Parent!.Height);
    }

    [Theory]
    [InlineData(SecretType.Everything)]
    [InlineData(SecretType.Everywhere)]
    public void A_spell_with_nothing_to_present_is_granted_and_frees_the_page(SecretType type)
    {
        // The two spells grant different things, so weapons and hypers are added up and the sum
        // has to grow in either case.
        var before = _game.Profile.UnlockedWeapons.Count + _game.Profile.UnlockedHypers.Count;
        Cast(type);
        Assert.False(_game.Find<SecretUnlockPopup>().GameObject.IsActive);
        Assert.True(_page.IsBusy && _game.Profile.UnlockedWeapons.Count + _game.Profile.UnlockedHypers.Count > before);
        _game.AdvanceUntil(() => !_page.IsBusy, seconds: 3);
    }

    [Fact]
    public void Several_rewards_are_shown_in_turn()
    {
        // Gives the secret a second reward, so the popup has two to go through.
        _game.Data.AllSecrets[SecretType.RelaxEnjoyLife].hyperToUnlock = StageType.FOREST;
        Cast(SecretType.RelaxEnjoyLife);
        _game.Advance(seconds: 1);
        Assert.True(_page.Says("1/2"));
        _game.Advance(seconds: 3.7f);
        Assert.True(_page.Says("2/2") && _page.Says("hyper"));
        _game.AdvanceUntil(() => !_page.IsBusy, seconds: 6);
    }

    [Fact]
    public void Each_reward_opens_after_the_circle_has_faded_in_and_the_last_closes_after_it_has_gone()
    {
        _game.Data.AllSecrets[SecretType.RelaxEnjoyLife].hyperToUnlock = StageType.FOREST;
        Cast(SecretType.RelaxEnjoyLife);
        var popup = _game.Find<SecretUnlockPopup>();
        _game.Advance(seconds: .2f);
        Assert.True(popup.Opening is { Circle: > 0 and < 1, Panel: 0 });
        // About 4.25 seconds in, the second reward is due: the circle is already full while the
        // panel is still shut.
        _game.Advance(seconds: 4.05f);
        Assert.Equal((1f, 0f), popup.Opening);
        _game.Advance(seconds: 3.6f);
        // At the end the order turns round: the circle fades while the panel is still open, and
        // the panel shuts only once the circle has gone.
        Assert.True(popup.Opening is { Circle: > 0 and < 1, Panel: 1 });
        _game.AdvanceUntil(() => popup.Opening.Panel == 0, seconds: 1);
        Assert.Equal(0, popup.Opening.Circle);
        Assert.True(popup.GameObject.IsActive);
    }

    [Fact]
    public void Nothing_is_typed_during_an_unlock_and_leaving_meanwhile_does_not_lock_the_box()
    {
        Cast(SecretType.RelaxEnjoyLife);
        _game.Click("lang/secrets_keyboard").Click("a");
        Assert.Equal(("", true), (Typed, _page.IsBusy));
        // Leaves in the middle of the unlock. The page opened next must still become free by
        // itself.
        _game.Keys(Key.Escape);
        _game.Open<SecretsPage>("secrets");
        _game.AdvanceUntil(() => !_page.IsBusy, seconds: 6);
    }

    [Fact]
    public void A_page_left_before_its_late_choice_does_not_take_the_selection_along()
    {
        // Called directly and followed by Escape, so the page is gone before it makes its delayed
        // selection.
        _page.Unlock(SecretType.RelaxEnjoyLife);
        _game.Keys(Key.Escape);
        Assert.StartsWith("lang/menu_", Focus.Selected?.Name);
    }

    [Fact]
    public void Spinning_and_modifiers_leave_no_record()
    {
        Cast(SecretType.Spinnn);
        _game.Advance(seconds: .5f);
        Assert.NotEqual(0, _page.Rect.Canvas!.Transform.LocalAngle);
        _game.Advance(seconds: 2);
        Assert.Equal(0, _page.Rect.Canvas!.Transform.LocalAngle);
        // A modifier starts a run by itself, so the test waits for play to begin before checking
        // that no secret was recorded.
        Cast(SecretType.Jupiter);
        _game.AdvanceUntil(() => _game.State is GameStatePlaying);
        Assert.Empty(_game.Profile.Secrets);
    }

    [Fact]
    public void Steering_letters_are_typed_and_the_box_starts_again_when_full()
    {
        _game.TypeWord("wasdx");
        _game.Press(Key.Backspace).Press(Key.Right);
        Assert.Equal("wasd", Typed);
        // With "wasd" in the box, the q's fill it exactly to its limit. The next letter, z, then
        // starts a new word instead of being dropped.
        _game.TypeWord(new string('q', _game.Find<SpellBox>().MaxLength - 4) + "z");
        Assert.Equal("z", Typed);
        _game.Press(Key.Left);
        Assert.Contains(_page.Entries, entry => entry.Selectable.IsSelected);
    }

    [Fact]
    public void Pad_and_pointer_spell_with_the_letters_on_the_page()
    {
        // Down and South bring up the letters, Right moves on from a to b, and South types it.
        foreach (var button in (PadButton[])[PadButton.Down, PadButton.South, PadButton.Right, PadButton.South])
            _game.Press(button).Advance(frames: 3);
        _game.Click("y");
        Assert.Equal("by", Typed);
    }

    [Fact]
    public void The_runes_rise_twice_as_fast_as_a_keystrokes_and_the_twirls_shine_over_the_bare_page()
    {
        // Keyed by name, so two emitters with the same name on this page would make the test
        // throw.
        var emitters = _page.GameObject.AllInChildren<ParticleSystem>().ToDictionary(system => system.GameObject.Name);
        var (runes, keystroke) = (emitters["particles"], emitters["InputParticles"]);
        Assert.Equal(2 * keystroke.StartSpeed.First, runes.StartSpeed.First, .001f);
        Assert.Equal([Color.White], runes.StartColors);

        Cast(SecretType.RelaxEnjoyLife);
        var twirls = _game.Find<Twirls>().GameObject.AllInChildren<Image>();
        Assert.Equal((48 * 4, 1f), (twirls.Count, twirls.Select(twirl => twirl.Color.A).Distinct().Single()));
    }

    [Fact]
    public void The_spell_area_holds_only_its_runes_box_and_keyboard_button_and_a_tick_stands_bare()
    {
        // Single also requires that exactly one part of the page has the name.
        UIRect Part(string name) => _page.GameObject.AllInChildren<UIRect>().Single(rect => rect.GameObject.Name == name);
        var runes = Part("Vapour").GameObject;
        Assert.Equal([Theme.SpriteOf(Surface.Well)], runes.AllInChildren<Image>().Select(picture => picture.Sprite));
        Assert.Empty(runes.AllInChildren<Label>());
        Assert.Equal(["Show letters"], Part("Keyboard").GameObject.AllInChildren<Label>().Select(label => label.Text));
        var tick = _page.Entries[0].GameObject.AllInChildren<Image>().Single(picture => picture.Sprite == Theme.Art("tick"));
        Assert.False(tick.Enabled);
        Assert.Null(tick.Transform.Parent!.GameObject.Find<Image>());
    }

    void Cast(SecretType type) => _game.TypeWord(_game.Data.AllSecrets[type].spell);
}
