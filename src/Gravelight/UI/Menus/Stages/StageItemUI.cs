/*
 * Shows one stage as a selectable row and reports back to the page when the row gains selection.
 * The template builds the widgets once per row, and SetData must then run before the row is
 * selected, because OnSelected calls the page it stores. The glitch and the eclipse both draw on
 * the one overlay, which stays off until either of them starts.
 */
namespace Gravelight.UI;

/// <summary>A stage in the list: its picture, name and description.</summary>
public sealed class StageItemUI : SelectableUI
{
    public const string UnknownName = "???";

    const float GlitchSeconds = .06f, EclipseSeconds = 1;
    const int GlitchFrames = 4;

    StageSelectPage _page = null!;
    Image _picture = null!, _overlay = null!, _exclamation = null!;
    Label _name = null!, _description = null!, _number = null!;

    public static Template<StageItemUI> Template { get; } = Theme.Entry<StageItemUI>(entry =>
    {
        var width = Theme.Pick(276, 204);
        var window = entry.Tall(180).Box("Picture").Along(Align.Left, width, Theme.Gap).Framed(Surface.Well).Box().Stretch(3)
            .Clipped();
        entry._picture = window.Picture().At(0, 0);
        entry._overlay = window.Picture().With(overlay => overlay.Enabled = false);
        entry._number = window.Label().Small().Outlined().At(Align.BottomLeft, 9, 3);
        entry._exclamation = window.Icon(48, "menu_exclamation").At(Align.TopRight, 0, -6);
        // The left inset carries the texts past the picture: a width of 276 makes them start at
        // 306, and 204 at 234.
        entry.Column(3).Stretch(new Insets(width + 30, 9, 15, 9)).With(texts =>
        {
            entry._name = texts.Heading().Sized(Theme.Pick(Theme.LargeText, Theme.BodyText)).Left().OneLine();
            entry._description = texts.Label().Small().Left();
        });
    });

    public StageType Type { get; private set; }
    public StageData Data { get; private set; } = null!;
    /// <summary>
    /// A stage with no hyper block reads as not unlocked.
    /// </summary>
    public bool HasHyperUnlocked => Data.hyper is { unlocked: true };
    /// <summary>
    /// The details heading copies this, so a locked stage is "???" there too.
    /// </summary>
    public string ShownName => _name.Text;

    public void SetData(PlayerOptionsData profile, StageSelectPage page, StageData stage, StageType type)
    {
        (_page, Data, Type, GameObject.Name) = (page, stage, type, stage.stageName);
        _description.Term = stage.unlocked ? stage.GetLocalizedDescription(type) : "lang/stages_undiscovered";
        _picture.Sprite = SpriteManager.GetSprite(stage.uiFrame, stage.uiTexture);
        // A locked stage keeps its name secret. An open one takes its translated name, and falls
        // back to the raw stageName when the term cannot be set or gives empty text.
        if (!stage.unlocked) _name.Text = UnknownName;
        else if (!_name.TrySetTerm(stage.GetLocalizedName(type)) || _name.Text == "") _name.Text = stage.stageName;
        _number.Text = stage.stageNumber;
        _number.SetShown(stage.unlocked);
        // Marks an open stage that still holds a relic the profile lacks: relics A and B with only
        // A collected show the mark, an empty relic list does not.
        _exclamation.SetShown(stage.unlocked && stage.relics.Except(profile.CollectedItems).Any());
    }

    public void DoHighlight() => this.Backing.Color = Theme.MaxedCard;

    public void DoUnhighlight() => this.Backing.Color = Color.White;

    /// <summary>The look of the stage that should not be there.</summary>
    public void StartGlitching()
    {
        _name.Transform.LocalScale = _number.Transform.LocalScale = new Vector2(1, -1);
        // The shift adds to the current position, so a second call on the same entry would move
        // the number again.
        _number.Rect.Y += Theme.SmallText;
        _overlay.Enabled = true;
        StartRoutine(Glitch());
    }

    /// <summary>The hint that this stage leads to that one.</summary>
    public void StartEclipse()
    {
        (_overlay.Enabled, _overlay.Sprite, _overlay.Alpha) = (true, SpriteManager.GetSprite("eclipse"), 0);
        _overlay.TweenAlpha(1, EclipseSeconds).Yoyo(-1);
        Log.Info("Moonglow anim activated");
    }

    protected override void OnSelected() => _page.SetInfoPanel(this);

    IEnumerable<Wait> Glitch()
    {
        while (true)
        {
            // Waiting comes first, so the first distortion appears .06 seconds after the start.
            yield return Wait.Seconds(GlitchSeconds);
            // Gives -.35 to .35, so the overlay never gets stronger than about a third.
            _overlay.Alpha = Rng.Range(-1f, 1f) * .35f;
            _overlay.Sprite = SpriteManager.GetSprite($"_0x00000000_i0{Rng.Range(1, GlitchFrames + 1)}");
            _picture.Transform.LocalScale = new Vector2(1 + Rng.Range(-1f, 1f) * .02f, 1);
        }
    }
}
