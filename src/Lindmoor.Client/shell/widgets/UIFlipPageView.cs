/*
 * Spreads a list of widgets over pages as large as the set of slots, and shows one page by hiding
 * the elements of the others. Initialize takes a new list and opens page 0; the buttons then move
 * through SwitchPage, which ignores the current page and pages out of range.
 */
namespace Lindmoor.Client;

/// <summary>Shows a list a page at a time, in a fixed set of slots.</summary>
internal sealed class UIFlipPageView : Component
{
    private IReadOnlyList<Widget> allElements = [];
    private int currentPage = -1;

    /// <summary>One slot for each element of a page.</summary>
    public required IReadOnlyList<Widget> PositionPoints { get; init; }

    public Button? ButtonForward { get; init; }

    public Button? ButtonBackward { get; init; }

    /// <summary>
    /// Rounds up: 7 elements in 3 slots give (7 + 2) / 3 = 3 pages, and an empty list gives 0.
    /// </summary>
    public int GetMaxPages => (allElements.Count + PositionPoints.Count - 1) / PositionPoints.Count;

    public void Initialize(IReadOnlyList<Widget> elements)
    {
        (allElements, currentPage) = (elements, -1);
        // Works only because currentPage was just set to -1; otherwise a new list given while page
        // 0 shows would be ignored.
        SwitchPage(0);

        if (ButtonForward is { Click.Count: 0 })
            ButtonForward.Click.Add(this, nameof(PageUp));
        if (ButtonBackward is { Click.Count: 0 })
            ButtonBackward.Click.Add(this, nameof(PageDown));
    }

    public void PageUp() => SwitchPage(currentPage + 1);

    public void PageDown() => SwitchPage(currentPage - 1);

    public void SwitchPage(int page)
    {
        if (page == currentPage || page < 0 || page >= GetMaxPages)
            return;

        foreach (var (index, element) in allElements.Index())
        {
            // With 3 slots, index 7 falls on page 2, slot 1.
            var (itsPage, slot) = Math.DivRem(index, PositionPoints.Count);
            element.Visible = itsPage == page;
            if (element.Visible)
                PositionPoints[slot].Add(element);
        }

        currentPage = page;
        ButtonForward?.Enabled = page < GetMaxPages - 1;
        ButtonBackward?.Enabled = page > 0;
    }
}
