using Vimbrel.Game.FrontEnd.Widgets;
using Vimbrel.Services.Saves;
using Vimbrel.Toolkit.Core;
using static Vimbrel.Game.FrontEnd.Widgets.ElementView;

namespace Vimbrel.Game.FrontEnd.Shop;

/// <summary>A list of cells that must be bought before one can be selected. It saves their states.</summary>
public sealed class SelectionItemHandler : Component
{
    public string serializationKey = "DefaultList";

    private readonly List<ElementView> _elementViews = [];
    private Func<float>? getCurrencyCount;
    private Action? notEnoughCurrency;
    private Action<float>? deductCurrency;
    private Action<ElementView>? onItemInit;
    private Action<ElementView>? onItemBought;

    // What a later version with more cells saved past the last of these, and any text after them, written back as it
    // was read: the lengths may cut a character in two, whose halves must reach the disk together.
    private string[] laterEntries = [];
    private string laterText = "";

    /// <summary>Begins a new, empty list.</summary>
    public void RegisterCallbacks(
        Func<float>? getCurrencyCount,
        Action? notEnoughCurrency,
        Action<float>? deductCurrency,
        Action<ElementView>? onItemInit,
        Action<ElementView>? onItemBought)
    {
        this.getCurrencyCount = getCurrencyCount;
        this.notEnoughCurrency = notEnoughCurrency;
        this.deductCurrency = deductCurrency;
        this.onItemInit = onItemInit;
        this.onItemBought = onItemBought;
        _elementViews.Clear();
    }

    public void AddElementView(ElementView cell)
    {
        cell.button?.OnClick.AddListener(() => OnClick_ElementView(cell));
        cell.indexInList = _elementViews.Count;
        _elementViews.Add(cell);
        onItemInit.InvokeSafe(cell);
    }

    /// <summary>Call it once all cells are added. The saved states overrule the default selection.</summary>
    public void Initialize(int defaultSelectionIndex = 0)
    {
        _elementViews[defaultSelectionIndex].SetState(ElementState.Selected);
        LoadState(defaultSelectionIndex);

        // A damaged save may select none, or several, and a selected cell takes no click.
        var selected = _elementViews.FindAll(cell => cell.GetCurrentState() == ElementState.Selected);
        if (selected.Count != 1)
        {
            RevertAllSelectedElementsToBought();
            selected.LastOrDefault(_elementViews[defaultSelectionIndex]).SetState(ElementState.Selected);
        }
    }

    public ElementView GetElementView(int index) => _elementViews[index];

    /// <summary>Only the single digit that the game writes is read: "-0" or " 1" was never saved by it.</summary>
    private static ElementState? ParseState(string entry) =>
        entry is [var digit and >= '0' and <= '9'] && Enum.IsDefined((ElementState)(digit - '0'))
            ? (ElementState)(digit - '0')
            : null;

    private void OnClick_ElementView(ElementView cell)
    {
        switch (cell.GetCurrentState())
        {
            case ElementState.Locked or ElementState.Selected:
                break;
            case ElementState.AvailableToBuy when cell.price > getCurrencyCount?.Invoke():
                notEnoughCurrency.InvokeSafe();
                Log.Info($"Not Enough Gems to Buy Avatar Index: {cell.indexInList}");
                break;
            case ElementState.AvailableToBuy:
                // What is bought reaches the disk before its price, so that a kill between the two costs nothing.
                cell.SetState(ElementState.AvailableToSelect);
                SaveState();
                deductCurrency.InvokeSafe(cell.price);
                Log.Info($"Item {cell.indexInList} bought for {cell.price} currency!");
                onItemBought.InvokeSafe(cell);
                return;
            case ElementState.AvailableToSelect:
                RevertAllSelectedElementsToBought();
                cell.SetState(ElementState.Selected);
                Log.Info($"{cell.indexInList} Selected!");
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(cell), cell.GetCurrentState(), null);
        }

        SaveState();
    }

    private void RevertAllSelectedElementsToBought()
    {
        foreach (var cell in _elementViews.Where(cell => cell.GetCurrentState() == ElementState.Selected))
        {
            cell.SetState(ElementState.AvailableToSelect);
        }
    }

    private void SaveState()
    {
        PrefsArrays.SetStringArray(
            serializationKey, [.. _elementViews.Select(cell => $"{cell.GetCurrentState():D}"), .. laterEntries], laterText);
        Preferences.Save();
    }

    /// <param name="preferred">The cell to select if the saved list selects none, as long as it is owned.</param>
    private void LoadState(int preferred)
    {
        (laterEntries, laterText) = ([], "");

        // A header that cannot be read tells nothing of any cell, so all stay as they were built.
        if (PrefsArrays.GetAnnouncedEntries(serializationKey, out string rest) is not { } entries)
        {
            return;
        }

        laterText = rest;

        // An entry that the text ends before cannot be written back.
        laterEntries = [.. entries.Skip(_elementViews.Count).OfType<string>()];

        // A shorter list leaves the cells past its end as they are. A cell whose entry is cut off or is no state stays
        // as it was built, so that one for sale can still be bought, and the cells around it keep what they were. The
        // default selection is only owned then, so that it does not take the place of the one saved.
        var states = entries.Take(_elementViews.Count).Select(entry => entry is null ? null : ParseState(entry))
            .ToList();
        var shelf = _elementViews
            .Select((cell, i) => i < states.Count ? states[i] ?? AsBuilt(cell) : cell.GetCurrentState())
            .ToList();
        int[] unreadable = [.. states.Index().Where(entry => entry.Item is null).Select(entry => entry.Index)];
        string? unread = unreadable.Length == 0 ? null : $"cannot read {Cells(unreadable)}";
        int repaired = -1;
        if (states.Count > 0 && !shelf.Contains(ElementState.Selected))
        {
            // What was bought stays bought. Only a list that owns nothing gives way to the first one, since nothing
            // could ever be chosen from it again.
            repaired = shelf[preferred] == ElementState.AvailableToSelect
                ? preferred
                : shelf.IndexOf(ElementState.AvailableToSelect);
            if (repaired < 0)
            {
                Report(unread, "leaves nothing to select, and is set back.");
                return;
            }
        }

        Report(
            unread is null ? null : $"{unread}, so {Describe(unreadable, shelf)}",
            repaired < 0 ? null : $"selects nothing, so cell {repaired} is selected.");
        foreach (var (cell, state) in _elementViews.Zip(shelf.Take(states.Count)))
        {
            cell.SetState(state);
        }

        if (repaired >= 0)
        {
            _elementViews[repaired].SetState(ElementState.Selected);
        }
    }

    private static ElementState AsBuilt(ElementView cell) =>
        cell.GetCurrentState() == ElementState.Selected ? ElementState.AvailableToSelect : cell.GetCurrentState();

    private static string Cells(IReadOnlyList<int> indices) =>
        indices.Count == 1 ? $"cell {indices[0]}" : $"cells {string.Join(", ", indices)}";

    /// <summary>"they are for sale", or where they differ, "cell 8 is owned and cell 9 is for sale".</summary>
    private static string Describe(int[] cells, List<ElementState> shelf)
    {
        var kinds = cells.GroupBy(i => shelf[i] switch
        {
            ElementState.Locked => "locked",
            ElementState.AvailableToBuy => "for sale",
            _ => "owned",
        }).ToList();
        if (kinds is [var only])
        {
            return $"{(cells.Length == 1 ? "it is" : "they are")} {only.Key}";
        }

        return string.Join(
            " and ", kinds.Select(kind => $"{Cells([.. kind])} {(kind.Count() == 1 ? "is" : "are")} {kind.Key}"));
    }

    /// <summary>Says all that was mended in one line, since only the first line for a key is logged.</summary>
    private void Report(string? damage, string? outcome)
    {
        string? line = (damage, outcome) switch
        {
            (null, null) => null,
            (null, _) => outcome,
            (_, null) => $"{damage}.",
            _ => $"{damage}; it {outcome}",
        };
        if (line is not null)
        {
            Preferences.Reject(serializationKey, $"{serializationKey} {line}");
        }
    }
}
