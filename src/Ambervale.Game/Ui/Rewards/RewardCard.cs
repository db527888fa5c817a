using Ambervale.Game.Audio;
using Ambervale.Game.Play;
using Ambervale.Game.Ui.Kit;

namespace Ambervale.Game.Ui.Rewards;

/// <summary>A card of one or two kinds of piece, which the player can take at the end of a day.</summary>
public sealed partial class RewardCard : Button
{
    private const float CardWidth = 380;
    private const float CardHeight = 470;
    private const int RareRollSides = 10;
    private const int LowestRareRoll = 8;
    private const float PopTime = 0.2f;
    private const float HoverTime = 0.15f;
    private const float HoverLift = 12;

    private readonly Box rareFrame = new()
    {
        Floating = true,
        Fill = Axes.Both,
        Margin = -Theme.Gap / 2,
        Radius = Theme.CardRadius + Theme.Gap / 2,
        Color = Color.Clear,
        BorderWidth = Theme.Gap,
        BorderColor = Theme.Amber,
    };

    private Tween? Seq;

    public RewardCard()
    {
        (Width, Height, Radius, HasShadow) = (CardWidth, CardHeight, Theme.CardRadius, true);
        (unselectedColor, selectedColor, HoverFeedback) = (Theme.Paper, Color.White, Feedback.Soft);
        Padding = new Insets(3 * Theme.Gap, 11 * Theme.Gap, 3 * Theme.Gap, 5 * Theme.Gap);
        Children.Add(
        [
            new Row { Anchor = Anchor.Top, Spacing = 3 * Theme.Gap, Children = { rewards } },
            new Widget
            {
                Anchor = Anchor.Bottom,
                Height = 17 * Theme.Gap,
                Children = { new Column { Spacing = Theme.Gap, Children = { rewards.Select(slot => slot.Description) } } },
            },
            rareFrame,
            rareIndicator,
        ]);
    }

    public Button rewardButton => this;

    public IReadOnlyList<RewardSlot> rewards { get; } = [new(), new()];

    public Widget rareIndicator { get; } = new Pill
    {
        Floating = true,
        Anchor = Anchor.Top,
        Origin = Anchor.Centre,
        HasShadow = false,
        Color = Theme.Amber,
        Height = 6 * Theme.Gap,
        Padding = Insets.Symmetric(3 * Theme.Gap, 0),
        Children = { new Icon(Glyphs.Score, Theme.SmallIcon, Theme.Ink), new Label("RareReward", Theme.NameFont, Theme.Ink) },
    };

    /// <summary>Takes its entries, rolls whether it is rare, and shows what it will grant.</summary>
    public Button InitializeReward(IReadOnlyList<Reward> rewardsMapping, bool isSingleChoice, bool isMystery,
        IReadOnlyDictionary<RewardTypes, float> modMultipliers)
    {
        rewardMappings = rewardsMapping;
        rareIndicator.Active = rareFrame.Active = isRare = Stage.Current.Host.Random.Next(RareRollSides) >= LowestRareRoll;
        for (int i = 0; i < rewards.Count; i++)
        {
            if (i < rewardsMapping.Count)
                rewards[i].Show(rewardsMapping[i], AmountOf(rewardsMapping[i], isSingleChoice, modMultipliers), isMystery);
            else
                rewards[i].Hide();
        }

        return rewardButton;
    }

    /// <summary>Pops the tiles in one after the other, the words with the last of them, and then the rare mark.</summary>
    public void AnimateCardElements(float delay)
    {
        Seq?.Kill();
        Seq = this.Delay(delay);
        foreach (RewardSlot slot in rewards)
        {
            slot.Scale = slot.Description.Scale = Vector3.Zero;
            Seq.On(slot).ScaleTo(1, PopTime, Ease.InOutBounce).Then().Call(PlayFlip);
        }

        Seq.At(delay + (rewards.Count - 1) * PopTime);
        foreach (RewardSlot slot in rewards)
            Seq.On(slot.Description).ScaleTo(1, PopTime);

        (rareIndicator.Scale, rareFrame.Alpha) = (Vector3.Zero, 0);
        Seq.Then().On(rareIndicator).ScaleTo(1, PopTime, Ease.InOutBounce).On(rareFrame).FadeTo(1, PopTime);
    }

    public void OnHoverEnter() => OnHoverButtonEnter();

    public void OnHoverExit() => OnHoverButtonExit();

    public override void OnHoverButtonEnter()
    {
        base.OnHoverButtonEnter();
        Highlight(Theme.Amber, HoverLift);
    }

    public override void OnHoverButtonExit()
    {
        base.OnHoverButtonExit();
        Highlight(Theme.Well, lift: 0);
    }

    // Finished rather than dropped: a card hidden by the map toggle must not come back blank.
    protected override void OnDisable() => Seq?.Complete();

    private void PlayFlip()
    {
        if (IsActiveInScene)
            GameAudioManager.Instance.PlaySFX(GameAudioManager.AudioClipType.CardFlip);
    }

    // The contents rise and not the card, which would slip from under a pointer at its lower edge.
    private void Highlight(Color color, float lift)
    {
        foreach (RewardSlot slot in rewards)
        {
            slot.Color = color;
            slot.MoveYTo(lift, HoverTime);
        }
    }
}
