namespace Ambervale.Engine.Ui;

/// <summary>A box that pointers act on. A press that begins on it is its own until released.</summary>
public class Control : Box
{
    public Control() => BlocksPointer = true;

    /// <summary>False makes it deaf; it still covers what lies beneath.</summary>
    public bool Interactable { get; set; } = true;

    protected internal virtual void OnPointerEnter()
    {
    }

    protected internal virtual void OnPointerExit()
    {
    }

    protected internal virtual void OnPointerDown(Vector2 screenPoint)
    {
    }

    /// <summary>Every frame between down and up.</summary>
    protected internal virtual void OnPointerDrag(Vector2 screenPoint)
    {
    }

    /// <summary>Follows every down, wherever the pointer is by then and even if the control has been hidden.</summary>
    protected internal virtual void OnPointerUp()
    {
    }

    /// <summary>After an up over the control itself.</summary>
    protected internal virtual void OnClick()
    {
    }
}
