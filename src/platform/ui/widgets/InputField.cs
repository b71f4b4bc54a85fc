/*
 * Keeps one string as the field's state and pushes it to the labels after each accepted change.
 * Typed text, backspace and outside assignments all go through the Text setter, which cleans,
 * limits, stores, redraws and then raises Changed. Focus lives in the engine's Ui, not here, so
 * each frame the field compares itself with the focused element before it reads the keyboard. The
 * caret is drawn separately, from the layout of TextLabel.
 */
using System.Globalization;
using System.Numerics;
using System.Text;
using Trundel.Platform.Input;
using Trundel.Platform.Ui.Text;

namespace Trundel.Platform.Ui;

/// <summary>
/// A one-line text field: a click gives it the keyboard, typing adds at the end up to
/// <see cref="MaxLength"/>, backspace removes, Enter submits, a click elsewhere lets go. A caret
/// blinks while it has the keyboard. Masked fields show dots instead of what is typed.
/// </summary>
public sealed class InputField : UiElement, IClickable
{
    private const double BlinkSeconds = 0.53;
    private const float CaretWidth = 2.5f;
    private const char MaskChar = '\u2022';
    private const float RepeatDelay = 0.45f;
    private const float RepeatEvery = 0.05f;
    private float backspaceHeld;
    private string text = "";

    /// <summary>The label that shows the text.</summary>
    public Label? TextLabel { get; set; }

    /// <summary>The label shown while the field is empty.</summary>
    public Label? Placeholder { get; set; }

    public string Text
    {
        get => text;
        set
        {
            // Control characters go before the limit is applied, so they use up none of MaxLength.
            // Null becomes empty.
            var next = Limit(Clean(value ?? ""));
            // Compares the cleaned result, so typing into a full field raises no Changed.
            if (next == text) return;
            text = next;
            Show();
            Changed?.Invoke(text);
        }
    }

    /// <summary>The most characters the field takes (0: no limit).</summary>
    public int MaxLength { get; set; }

    public bool Masked { get; set; }

    public bool Interactable { get; set; } = true;

    public bool IsFocused => Owner.Engine.Ui.Focused == this;

    public bool CanClick => Interactable && IsActiveAndEnabled;

    public event Action<string>? Changed;

    public event Action<string>? Submitted;

    public InputField() => BlocksPointer = true;

    public void Focus() => Owner.Engine.Ui.Focused = this;

    public void Blur()
    {
        // Only the field's own focus is cleared; otherwise disabling this field would take the
        // keyboard from another element.
        if (IsFocused) Owner.Engine.Ui.Focused = null;
    }

    void IClickable.OnHover(bool over) { }

    void IClickable.OnPress(bool pressed) { }

    void IClickable.OnClick(Vector2 canvasPoint) => Focus();

    protected override void OnStart() => Show();

    protected override void OnDisable() => Blur();

    protected override void OnFrame()
    {
        if (!IsFocused) return;
        var input = Owner.Engine.Input;
        if (input.TypedText.Length > 0) Text = text + input.TypedText;
        if (Erases(input)) EraseLast();
        // Comes after typing and erasing, so the submitted text includes this frame's edits.
        if (input.WasPressed(Key.Enter)) Submitted?.Invoke(text);
    }

    internal override void Draw(UiDrawContext context)
    {
        // The caret shows in the first half of each 1.06-second cycle: at 1.2 s the remainder is
        // 0.14, so it is drawn.
        if (!IsFocused || (Owner.Engine.Time.RealTimeSinceStartup % (2 * BlinkSeconds)) >= BlinkSeconds || TextLabel is null) return;
        var laid = TextLabel.Layout();
        var box = TextLabel.Rect.Box;
        var (left, baseline) = TextLabel.Place(laid, box);
        // Empty text has no end to follow, so the caret takes the place where the alignment would
        // start it.
        var x = text.Length == 0 ? TextLabel.Style.Align switch
        {
            TextAlign.Left => box.X + TextLabel.Style.OutlineWidth,
            TextAlign.Right => box.Right - TextLabel.Style.OutlineWidth,
            _ => box.Center.X,
        } : left + laid.Width + 2;
        var height = laid.Size * 0.95f;
        var caret = new UiBox(x, baseline - laid.CapHeight - height * 0.12f, CaretWidth, height);
        context.Quad(null, caret, Rendering.UiQuad.FullUv, TextLabel.Style.Fill);
    }

    /// <summary>Backspace erases once when pressed and, held down, again and again after a pause.</summary>
    private bool Erases(InputState input)
    {
        if (input.WasPressed(Key.Backspace))
        {
            backspaceHeld = 0f;
            return true;
        }
        if (!input.IsHeld(Key.Backspace)) return false;
        var before = backspaceHeld;
        backspaceHeld += Time.GameTime.UnscaledDeltaTime;
        if (backspaceHeld < RepeatDelay) return false;
        // Erases when the hold enters a new 0.05 s step: from 0.49 to 0.51 s the step goes from 0
        // to 1. Crossing the delay needs its own test, since 0.44 and 0.46 both truncate to step
        // 0. A long frame still erases once.
        return (int)((backspaceHeld - RepeatDelay) / RepeatEvery) != (int)((before - RepeatDelay) / RepeatEvery) || before < RepeatDelay;
    }

    private void EraseLast()
    {
        // Cuts at the start of the last text element, so a letter with its combining accent, or a
        // surrogate pair, goes as a whole. The length check keeps ^1 off an empty array.
        if (text.Length > 0) Text = text[..StringInfo.ParseCombiningCharacters(text)[^1]];
    }

    private void Show()
    {
        // One dot per text element, the unit that Limit counts too.
        if (TextLabel is not null) TextLabel.Text = Masked ? new string(MaskChar, new StringInfo(text).LengthInTextElements) : text;
        Placeholder?.Owner.SetActive(text.Length == 0);
    }

    private string Limit(string value)
    {
        if (MaxLength <= 0) return value;
        var info = new StringInfo(value);
        return info.LengthInTextElements <= MaxLength ? value : info.SubstringByTextElements(0, MaxLength);
    }

    private static string Clean(string value)
    {
        var clean = new StringBuilder(value.Length);
        foreach (var c in value)
            if (!char.IsControl(c)) clean.Append(c);
        return clean.ToString();
    }

}
