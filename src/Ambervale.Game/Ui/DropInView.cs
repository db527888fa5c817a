/*
 * Gives its subclasses a dimmed backdrop, an empty card and the card's entrance, which OnViewShow
 * restarts each time. The delay applies to the fade of the whole view, not to the drop.
 */
using Ambervale.Game.Ui.Kit;

namespace Ambervale.Game.Ui;

/// <summary>A view of one card that drops in from above over a dimmed screen.</summary>
public abstract class DropInView : UIScreen
{
    private const float DropTime = 0.5f;
    private const float PunchTime = 0.5f;

    private static readonly Vector3 DropStart = new(0, 1000, 0);
    private static readonly Vector3 Punch = new(0, 50, 0);

    private readonly bool fadesIn;
    private Tween? introAnimation;

    protected DropInView(bool fadesIn)
    {
        this.fadesIn = fadesIn;
        Layer = ViewLayer.Popup;
        Add(new Backdrop());
        popupWindow = Add(new Panel { Width = Theme.PopupWidth });
    }

    /// <summary>The card; a view fills it.</summary>
    public Panel popupWindow { get; }

    public override void OnViewShow(float delay)
    {
        if (fadesIn)
            base.OnViewShow(delay);
        else
            ShowAtOnce();

        introAnimation?.Kill();
        // The card is put back at the top first, since an earlier entrance may have been stopped
        // midway. It falls for 0.5 seconds and then shakes for another 0.5.
        popupWindow.Position = DropStart;
        introAnimation =
            popupWindow.MoveTo(Vector3.Zero, DropTime).Then().PunchPosition(Punch, PunchTime, vibrations: 2, elasticity: 1);
    }

    protected override void OnDisable() => introAnimation?.Kill();
}
