using Ambervale.Game.Play;
using Ambervale.Game.Ui.Kit;

namespace Ambervale.Game.Ui.Hud;

/// <summary>A picture and a number that can count its way to a new value.</summary>
public sealed class ScoreElement : Pill
{
    private const float CountTime = 0.4f;

    private Tween? scoreTween;

    public ScoreElement(Glyph glyph, Color tint)
    {
        (HasShadow, Height, Padding) = (false, Theme.ButtonHeight - 2 * Theme.Gap, Insets.Symmetric(2 * Theme.Gap, 0));
        icon = Add(new Icon(glyph, Theme.SmallIcon, tint));

        // Wide enough for three digits, so that the bar stands still while it counts.
        scoreText = Add(new Label(Phrase.Number(0), Theme.ButtonFont, Theme.Ink) { MinWidth = 7 * Theme.Gap });
    }

    public Label scoreText { get; }

    public Icon icon { get; }

    public long TotalScore
    {
        get;
        private set
        {
            if (field != value)
                scoreText.Text = Phrase.Number(field = value);
        }
    }

    public void SetScore(int amount) => TotalScore = amount;

    /// <summary>Adds points, up to the most that a game holds.</summary>
    public void UpdateScore(int amount, bool animated)
    {
        scoreTween?.Complete();
        ChangeTo(Scoring.Earn(TotalScore, amount), animated);
    }

    public void UpdateScoreTotal(int amount, bool animated)
    {
        scoreTween?.Complete();
        ChangeTo(amount, animated);
    }

    public void ClearScore()
    {
        scoreTween?.Kill();
        TotalScore = 0;
    }

    private void ChangeTo(long goal, bool animated)
    {
        if (animated && goal != TotalScore)
            scoreTween = this.CountTo(TotalScore, goal, CountTime, value => TotalScore = value);
        else
            TotalScore = goal;
    }
}
