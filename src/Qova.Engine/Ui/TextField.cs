/*
 * The label's text is the field's only copy of its value: edits from Insert and DeleteLast go
 * through SetText, while focus lives in the stage's keyboard, and LateTick sets hint and caret
 * from both.
 */
namespace Qova.Engine;

/// <summary>One line of typed text, shown in a label, with a hint while it is empty.</summary>
public sealed class TextField(Label label, Node hint, Node caret) : Component, ITapHandler
{
    public string Text => label.Text;
    public int MaxLength { get; init; } = 20;
    public Action<string>? Changed { get; set; }

    private bool HasFocus => Stage.Keyboard.Focus == this;

    void ITapHandler.OnTap(Pointer pointer) => Stage.Keyboard.Focus = this;

    /// <summary>
    /// Counts runes, so a surrogate pair takes one place of MaxLength and is not split; whatever
    /// exceeds the limit falls off the end.
    /// </summary>
    internal void Insert(string typed) =>
        SetText(string.Concat((Text + typed).EnumerateRunes().Where(rune => !System.Text.Rune.IsControl(rune)).Take(MaxLength)));

    internal void DeleteLast() => SetText(string.Concat(Text.EnumerateRunes().SkipLast(1)));

    internal void Blur()
    {
        if (HasFocus)
            Stage.Keyboard.Focus = null;
    }

    protected internal override void OnCreated() => label.ReadsTags = false;

    protected internal override void OnHidden() => Blur();

    protected internal override void LateTick()
    {
        // A press on nothing gives null, which also differs from true and blurs.
        if (Stage.Pointer.WasPressed && Stage.Pointer.PressTarget?.IsWithin(Node) != true)
            Blur();
        hint.Active = Text == "" && !HasFocus;
        caret.Active = HasFocus && Stage.Clock.RealTime % 1 < 0.6;
    }

    private void SetText(string text)
    {
        label.Text = text;
        Changed?.Invoke(text);
    }
}
