using Ambervale.Game.Ui.Kit;
using Ambervale.Game.Ui.Pictures;

namespace Ambervale.Game.Ui.Tutorial;

/// <summary>One panel of the tutorial.</summary>
public sealed class TutorialPanel : TutorialElement
{
    /// <param name="subjects">The controls of the display that it speaks of.</param>
    public TutorialPanel(string key, Story story, params Widget[] subjects)
    {
        (Fill, Padding, Subjects) = (Axes.X, 3 * Theme.Gap, subjects);
        Add(new Explanation("Tutorial" + key, story));
    }

    public Widget[] Subjects { get; }
}
