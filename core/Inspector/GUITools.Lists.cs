namespace Qel.Utilities;

// The list editor for values: one control for each element. It changes the caller's list at once.
public static partial class GUITools
{
    public delegate T ElementDrawer<T>(string label, T element, float min, float max, int size);

    public static void DrawListField<T>(
        string header, string label, IList<T> list, float min = 0, float max = 0, int size = SHORT_LABEL_SIZE,
        ElementDrawer<T>? drawer = null)
    {
        drawer ??= DrawField;
        BeginSection(header);
        for (var i = 0; i < list.Count;)
        {
            using var row = Gui.Row();
            if (DrawEditButton("-"))
            {
                list.RemoveAt(i);
                continue;
            }

            DrawIndex(i);
            list[i] = drawer(label, list[i], min, max, size);
            var isEnabled = Gui.Enabled;
            DrawMoveButtons(list, i, isEnabled, EDIT_BUTTON_SIZE);
            Gui.Enabled = isEnabled;
            i++;
        }

        if (DrawEditButton("+")) list.Add(CreateInstance<T>());
        EndSection();
    }

    /// <summary>A small square button.</summary>
    public static bool DrawEditButton(string sign) => Gui.Button(sign, EDIT_BUTTON_SIZE);

    private static void DrawIndex(int index) => Gui.Label($"{index + 1}:", LIST_INDEX_SIZE);

    /// <returns>Whether the element moved. <see cref="Gui.Enabled"/> is left for the caller to set.</returns>
    private static bool DrawMoveButtons<T>(IList<T> list, int index, bool isEnabled, int width)
    {
        return Move("▲", index - 1) | Move("▼", index + 1);

        bool Move(string arrow, int to)
        {
            Gui.Enabled = isEnabled && to >= 0 && to < list.Count;
            var isPressed = Gui.Button(arrow, width);
            if (isPressed) list.SwapElements(index, to);
            return isPressed;
        }
    }
}
