/*
 * Assembles the reroll popup and wires its effects. Build first creates the
 * CostumeAbilityPopupScript with all its labels, images and per-slot arrays, then places those
 * same objects in a dialog and attaches the script to it. Slot adds to each row a lock button and
 * a reveal animation, which the script starts through its Rolled event. The script's arrays and
 * the rows share one index, the slot number, so they must stay in step.
 */
using Krel.Rules;

namespace Krel.Game.Growth;

/// <summary>Builds the popup in which a costume's abilities are rerolled.</summary>
static class CostumeAbilityPopupView
{
    public static SceneObject Build()
    {
        var slots = Enumerable.Range(0, CostumeRules.SlotCount).ToList();
        // The script is made before the layout because the reroll button, the close button and the
        // slot rows all refer to it or to its widgets.
        var popup = new CostumeAbilityPopupScript
        {
            costumeNameText = Kit.Text("", Theme.TitleSize, Theme.Gold).Left(),
            targetAnimator = CostumeTabView.Figure(260),
            priceText = Kit.Text("", Theme.BodySize, Theme.Ink).Named("RerollPrice"),
            priceImage = Kit.Picture((Sprite?)null, 52, 52),
            crystalSprite = Kit.GoodsIcon(CostumeRules.Crystal),
            rubySprite = Kit.GoodsIcon(CostumeRules.Ruby),

            // The myth panel is white until the popup tints it.
            abilityPanelImagesByRank = [.. Theme.Ranks.Take(CostumeRules.MythRank).Append(Color.White).Select(RankPanel)],
            abilityPanels = [.. slots.Select(_ => Kit.Box(Faces.Well).Flexible())],
            abilityTexts = [.. slots.Select(_ => Kit.Text().Left().Outlined(3).Filling(28, 0, 16, 0))],
            abilityLockPanels = [.. slots.Select(_ => Kit.Box(Faces.ChipOn, Kit.Icon("lock", 68)).Named("Locked").Filling().Object)],
        };
        var reroll = Kit.RaisedButton(Faces.Gold, popup.ReRoll,
            Kit.Term("ability_reroll", Theme.SmallSize, Theme.Ink), Kit.Amount(popup.priceImage, popup.priceText));

        return Kit.Dialog("ability_title", popup.HidePopup,
            [
                Kit.Row(
                    CostumeTabView.Showcase(popup.targetAnimator).Wide(290),
                    Kit.Lines(
                        popup.costumeNameText,
                        Kit.Note("ability_hint").Left(),
                        Kit.Row(Owned(CostumeRules.Crystal, new CrystalAutoUiScript()), Owned(CostumeRules.Ruby, new RubyAUtoUiScript()))
                            .Spaced(24).Packed(Align.Left).High(72))
                        .Spaced(12)).Spaced(28).High(260),
                Kit.Column(slots.Select(slot => Slot(popup, slot))).Spaced(14).Fitted(),
                Kit.Row(CostumeRules.Ranks.Select((rank, index) =>
                    Kit.Text($"{rank.Name} {rank.Chance}%", 28, RankColor(index)).Flexible())).On(Faces.Inset).High(60),
                reroll.Named("Reroll").High(132),
            ]).Wide(Kit.WideDialogWidth).Tagged(DataBinding.Tag).With(popup);
    }

    /// <summary>
    /// Myth is handled before Theme.Ranks is indexed, just as its panel sprite is not taken from
    /// Theme.Ranks either.
    /// </summary>
    static Color RankColor(int rank) => rank == CostumeRules.MythRank ? Theme.Red : Theme.Ranks[rank];

    /// <summary>
    /// The fill runs from a 45% mix of the rank's colour down to a 15% mix over the base colour,
    /// while the outline has the full colour.
    /// </summary>
    static Sprite RankPanel(Color color) => new PanelSprite
    {
        Fill = Color.Lerp(Theme.Base, color, 0.45f), FillBottom = Color.Lerp(Theme.Base, color, 0.15f),
        Outline = color, OutlineWidth = 4, Radius = 22,
    };

    static SceneObject Owned(string goods, WholeAmountWidget amount) => Kit.Balance(goods, Kit.Text("", Theme.SmallSize).With(amount));

    static SceneObject Slot(CostumeAbilityPopupScript popup, int index)
    {
        var toggle = new CostumeAbilitySlotScript { targetParent = popup, slotIndex = index };
        // Starts fully transparent, so it is seen only while the reveal clip drives its opacity.
        var flash = Kit.Box(Faces.Rounded(Color.White, 22)).Filling().Faded(0);
        var sparks = Kit.Sparks();
        // Each slot holds its flash 0.07 s longer than the one before, so the abilities are
        // uncovered one after another. Slot 2 stays at 0.9 until 0.15 s and has faded out at 0.49
        // s, within the 0.6 s clip.
        var reveal = new Animator { RealTime = true }.State("Reveal", new Clip(0.6f)
            .Opacity(flash, (0, 0.9f), (index * 0.07f + 0.01f, 0.9f), (index * 0.07f + 0.35f, 0))
            .Event(0.05f, () =>
            {
                // The rank is read when the event fires, not when the row is built, so it is that
                // of the ability just rolled.
                if (CostumeRules.RankOf(CostumeTab.instance.Slot(index)) >= CostumeRules.LegendRank)
                {
                    sparks.Play();
                    EffectSoundManager.instance.PlayUISound2(UISFXIndex.gacha_detail_info_legendary);
                }
            }));
        // Rolled reaches the handlers of all rows, so each one picks out its own slot number.
        popup.Rolled += slot =>
        {
            if (slot == index)
            {
                reveal.Play("Reveal");
            }
        };

        return Kit.Row(
            popup.abilityPanels[index].Add(popup.abilityTexts[index], flash, sparks).With(reveal),
            Kit.IconButton("unlock", toggle.LockUnlockSlot, 100).Named("Lock").Add(popup.abilityLockPanels[index]).With(toggle))
            .Named($"AbilitySlot{index}").High(100);
    }
}
