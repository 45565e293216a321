namespace Gantrow.Engine.Interface;

/// <summary>One line of text that the player types after clicking it, until Enter or a press elsewhere.</summary>
public sealed class TextEntry : Control
{
    const string Caret = "|";

    [Authored] string text = "";

    public Label? Label { get; set; }

    /// <summary>Active while the entry is empty and not being typed in.</summary>
    public SceneObject? Placeholder { get; set; }

    public int LongestText { get; set; } = 32;

    /// <summary>Raised by every change, whether the player or the game made it.</summary>
    public Response<string> Changed { get; } = new();

    public Response<string> EditEnded { get; } = new();

    public bool IsEditing { get; private set; }

    public string Text
    {
        get => text;
        set
        {
            if (text == value)
                return;
            text = value;
            Show();
            Changed.Invoke(text);
        }
    }

    public void SetTextWithoutNotify(string shown)
    {
        text = shown;
        Show();
    }

    private protected override void OnClick()
    {
        IsEditing = true;
        Show();
    }

    protected override void OnEnable() => Show();

    protected override void OnFrame()
    {
        if (IsEditing && Pointer.WentDown && PointerDispatch.Reach(Pointer.Position) != SceneObject)
            EndEdit();
        foreach (char typed in Keyboard.Typed)
        {
            if (!IsEditing)
                break;
            if (typed == Keyboard.Enter)
                EndEdit();
            else if (typed == Keyboard.Backspace)
                Text = text[..Math.Max(0, text.Length - 1)];
            else if (text.Length < LongestText && !char.IsControl(typed) && !char.IsSurrogate(typed))
                Text += typed;
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (IsEditing)
            EndEdit();
    }

    void EndEdit()
    {
        IsEditing = false;
        Show();
        EditEnded.Invoke(text);
    }

    void Show()
    {
        Label?.IsRich = false;
        Label?.Text = IsEditing ? text + Caret : text;
        Placeholder?.SetActive(text == "" && !IsEditing);
    }
}
