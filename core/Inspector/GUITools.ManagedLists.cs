/*
 * Draws a list as titled rows with move and remove buttons, followed by a row that adds an
 * element. The shorter overloads fill in defaults and end in the last one, which owns the section
 * and the loop. DrawManagedRow changes the list itself and reports that it did, which ends the
 * loop for this pass.
 */
namespace Qel.Utilities;

// The list editor for records: the caller may say how an element is made, titled and drawn.
public static partial class GUITools
{
    private const int ManagedButtonSize = 19;

    public static void DrawListFieldManaged<T>(string header, string addButtonLabel, IList<T>? list) =>
        DrawListFieldManaged(header, addButtonLabel, list, CreateInstance<T>);

    public static void DrawListFieldManaged<T>(string header, string addButtonLabel, IList<T>? list, Func<T> addToList) =>
        DrawListFieldManaged(header, addButtonLabel, list, addToList, DrawIndex);

    public static void DrawListFieldManaged<T>(
        string header, string addButtonLabel, IList<T>? list, Func<T> addToList, Action<int>? drawTitle) =>
        DrawListFieldManaged(header, addButtonLabel, list, addToList, drawTitle, index =>
        {
            // The list can't be null here, since this runs only for an index below its count.
            DrawSimpleFields(list![index]);
            return true;
        });

    /// <param name="drawContent">Answers whether a separator is to follow.</param>
    public static void DrawListFieldManaged<T>(
        string header, string addButtonLabel, IList<T>? list, Func<T> addToList, Action<int>? drawTitle,
        Func<int, bool>? drawContent)
    {
        BeginSection(header);
        list ??= [];
        // After a move or removal the index no longer names the row just drawn, so the remaining
        // rows wait for the next pass. The separator goes between elements only: of three, the
        // first two can have one.
        for (var i = 0; i < list.Count && !DrawManagedRow(list, i, drawTitle); i++)
            if (drawContent?.Invoke(i) is true && i != list.Count - 1) Gui.Box(height: 7);

        using (Gui.Row())
        {
            Gui.Label(addButtonLabel);
            if (Gui.Button("+", ManagedButtonSize)) list.Add(addToList());
        }

        EndSection();
    }

    /// <returns>Whether the element was moved or removed.</returns>
    private static bool DrawManagedRow<T>(IList<T> list, int index, Action<int>? drawTitle)
    {
        using var row = Gui.Row();
        drawTitle?.Invoke(index);
        var hasMoved = DrawMoveButtons(list, index, isEnabled: true, ManagedButtonSize);
        // DrawMoveButtons leaves the controls disabled after the last row's down arrow, which
        // would disable the remove button too.
        Gui.Enabled = true;
        // A row that has just moved skips its remove button, so one pass never does both.
        if (hasMoved || !Gui.Button("x", ManagedButtonSize)) return hasMoved;

        list.RemoveAt(index);
        return true;
    }
}
