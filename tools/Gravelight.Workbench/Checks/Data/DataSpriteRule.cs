/*
 * Goes through the data documents and looks up each picture they name among the loaded sheets.
 * Single pictures go straight to Drawn; Walks and Animated first spell out the frame names of an
 * animation from its first frame and its count. A null sheet means that the record names none, and
 * the sprite may then lie on any.
 */
namespace Gravelight.Workbench;

/// <summary>Every picture that a record names is drawn, on the sheet that the record names.</summary>
sealed class DataSpriteRule : DataRule
{
    const int PropFrames = 3;

    protected override void Examine()
    {
        foreach (var (_, levels) in Each(Weapons)) Drawn(levels[0].texture, levels[0].frameName);
        foreach (var (_, item) in Each(Data.AllItems)) Drawn(item.texture, item.frameName);
        foreach (var (_, ranks) in Each(PowerUps)) Drawn(null, ranks[0].frameName);
        foreach (var (_, card) in Each(Data.AllArcanas)) Drawn(card.texture, card.frameName);
        foreach (var (_, track) in Each(Data.AllMusicData)) Drawn(null, track.icon);
        foreach (var (_, hit) in Each(Data.AllHitVfxData)) Drawn(null, hit.hitFrameName, hit.impactFrameName);
        // A prop's frames count from 1 with no separator: "lamp" stands for lamp1, lamp2 and
        // lamp3.
        foreach (var (_, prop) in Each(Data.AllProps))
            Drawn(prop.textureName, Enumerable.Range(1, PropFrames).Select(frame => prop.frameName + frame));

        foreach (var (_, levels) in Each(Characters))
        {
            Drawn(null, levels[0].portraitName);
            Walks(levels[0].textureName, levels[0].spriteName, levels[0].walkingFrames);
            foreach (var skin in levels[0].skins ?? []) Walks(skin.textureName, skin.spriteName, skin.walkingFrames);
        }
        foreach (var (_, levels) in Each(Enemies))
        {
            Animated(levels[0]);
            if (levels[0].alias is { } alias) Animated(alias);
            if (levels[0].flagName != "") Drawn(null, levels[0].flagName);
        }
        foreach (var (_, minutes) in Each(Stages))
        {
            var stage = minutes[0];
            Drawn(stage.uiTexture, stage.uiFrame);
            foreach (var picture in new[] { stage.frameName, stage.frameNameUnlock, stage.bestiaryBG }) Drawn(null, picture);
            if (stage.BGTextureName != "") Drawn(null, stage.BGTextureName);
        }
    }

    /// <summary>
    /// From "hero_01.png" with 3 frames come hero_01, hero_02 and hero_03. A count of 0 still
    /// checks the standing picture.
    /// </summary>
    void Walks(string sheet, string standing, int frames) =>
        Drawn(sheet, Enumerable.Range(1, Math.Max(frames, 1)).Select(frame => standing.Replace("01.png", $"{frame:00}")));

    void Animated(EnemyData enemy)
    {
        // The name without its ending and "_0" is the stem that the numbered names are built on.
        foreach (var stem in enemy.frameNames.Select(name => name.Replace(".png", "").Replace("_0", "")))
        {
            var idle = Enumerable.Range(1, enemy.idleFrameCount).Select(frame => $"{stem}_i{frame:00}");
            // The value of end is the last frame's number, so it takes one more: "bat_0" with end
            // 3 and 2 idle frames gives bat_0 to bat_3, then bat_i01 and bat_i02.
            Drawn(enemy.textureName, Enumerable.Range(0, enemy.end + 1).Select(frame => $"{stem}_{frame}").Concat(idle));
        }
    }

    /// <summary>Reports only the first missing frame of an animation.</summary>
    void Drawn(string? sheet, params IEnumerable<string> frames)
    {
        // The search stops at the first gap, and an empty sequence of frames passes.
        var missing = frames.FirstOrDefault(frame => Assets.FindSprite(frame, sheet) is null);
        Demand(missing is null, $"no sprite '{missing}' on {(sheet is null ? "any sheet" : $"the sheet '{sheet}'")}");
    }
}
