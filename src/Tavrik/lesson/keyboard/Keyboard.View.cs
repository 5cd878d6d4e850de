/*
 * Builds the keyboard's node tree once from the template and computes its geometry separately, so
 * the layout can be redone whenever the size or the set of keys changes. BuildView creates the
 * rows, the main keys and a hidden panel for each key with variants. ArrangeKeys then sizes keys
 * and panels from one shared key size, and PlacePanel positions a panel when its key is held. The
 * rows list and the panel layer are the shared state, and both must exist before any layout runs.
 */
using System.Numerics;
using Tavrik.Core.Widgets;
using Tavrik.Platform;

namespace Tavrik.Lesson.Keys;

// The keys in rows: letters, then the dynamic key left of the last row and backspace at its
// right; variant panels float in a layer above the rows.
public sealed partial class Keyboard
{
    public const float KeyGap = 14;
    public const float RowGap = 18;
    public const float MaxKeyWidth = 104;
    public const float KeyAspect = 1.3f;
    private const float PanelPadding = 12;
    private const float BackspaceUnits = 1.5f;

    private readonly List<Node> rows = [];
    private Node panelLayer = null!;

    /// <summary>The height the keys take at the given width, for the parent's layout.</summary>
    public float PreferredHeight(float width)
    {
        // Gaps lie only between rows: three rows with keys 100 wide and 130 high take 3 * 130 + 2
        // * 18 = 426.
        var (_, h) = KeySize(width);
        return (rows.Count * h) + ((rows.Count - 1) * RowGap);
    }

    protected override void OnResized() => ArrangeKeys();

    /// <summary>
    /// Runs on a resize and at the end of SetLocale, because pruning keys changes both the row
    /// widths and the shared key size.
    /// </summary>
    internal void ArrangeKeys()
    {
        var (w, h) = KeySize(LayoutWidth);
        // Centres the rows vertically; when they are taller than the keyboard they start at 0 and
        // run over the bottom edge, not the top.
        var y = Math.Max(0, (LayoutHeight - PreferredHeight(LayoutWidth)) / 2);
        foreach (var row in rows)
        {
            var keys = RowKeys(row);
            var total = keys.Sum(k => Units(k) * w) + (KeyGap * (keys.Count - 1));
            var x = (LayoutWidth - total) / 2;
            row.AnchorMin = Vector2.Zero;
            row.AnchorMax = new Vector2(1, 0);
            row.Pivot = Vector2.Zero;
            row.Size = new Vector2(0, h);
            row.Position = new Vector2(0, y);
            foreach (var key in keys)
            {
                key.At(0, 0, Units(key) * w, h, x, 0);
                x += (Units(key) * w) + KeyGap;
            }

            y += h + RowGap;
        }

        // Hidden panels are sized here too, because PlacePanel reads the panel's width and height
        // before the panel is shown.
        foreach (var key in GetKeys().Where(k => k.specialKeyHolder != null))
        {
            var x = PanelPadding;
            foreach (var variant in key.GetVariants())
            {
                variant.At(0, 0, w, h, x, PanelPadding);
                x += w + KeyGap;
            }

            // The loop leaves one gap too many after the last variant. With two variants 100 wide,
            // x ends at 240, and 240 - 14 + 12 gives 238: two keys, one gap and padding on both
            // sides.
            key.specialKeyPanel!.Size = new Vector2(x - KeyGap + PanelPadding, h + (2 * PanelPadding));
        }
    }

    /// <summary>Puts a key's panel just above it, its first variant over the key, inside the keyboard.</summary>
    internal void PlacePanel(KeyboardKey key)
    {
        var panel = key.specialKeyPanel!;
        var row = key.Parent!;
        var left = row.Bounds.Left + key.Bounds.Left - PanelPadding;
        // The inner Max keeps the upper limit from going negative when the panel is wider than the
        // keyboard, which would make Math.Clamp throw; such a panel starts at the left edge.
        left = Math.Clamp(left, 0, Math.Max(0, LayoutWidth - panel.Size.X));
        var top = row.Bounds.Top + key.Bounds.Top - panel.Size.Y - KeyGap;
        panel.AnchorMin = panel.AnchorMax = panel.Pivot = Vector2.Zero;
        panel.Position = new Vector2(left, top);
        panelLayer.SetAsLastSibling();
    }

    private static float Units(KeyboardKey key) => key.value == KeyboardTemplate.Backspace ? BackspaceUnits : 1;

    /// <summary>
    /// Takes direct children only, so variants, which live under the panel layer, never count
    /// towards a row's width.
    /// </summary>
    private static List<KeyboardKey> RowKeys(Node row) => [.. row.Children.OfType<KeyboardKey>().Where(k => k.IsAlive)];

    private (float Width, float Height) KeySize(float width)
    {
        var unit = MaxKeyWidth;
        foreach (var row in rows)
        {
            var keys = RowKeys(row);
            if (keys.Count > 0)
            {
                // The tightest row sets the size for all rows. At width 1000, ten plain keys give
                // (1000 - 126) / 10 = 87.4, below the 104 cap. Rows without keys are skipped, as
                // they would divide by zero.
                unit = Math.Min(unit, (width - (KeyGap * (keys.Count - 1))) / keys.Sum(Units));
            }
        }

        return (unit, unit * KeyAspect);
    }

    private void BuildView()
    {
        panelLayer = new Node("Panels");
        panelLayer.Stretch();
        panelLayer.Interactable = false;
        for (var i = 0; i < KeyboardTemplate.Rows.Length; i++)
        {
            var row = new Node("Row " + (i + 1));
            if (i == KeyboardTemplate.Rows.Length - 1)
            {
                // Starts with the first dynamic variant, the hyphen, until SetDynamicKey picks
                // another.
                dynamicKey = new KeyboardKey(this, KeyboardTemplate.DynamicVariants[..1], isFunctionalKey: true);
                row.AddChild(dynamicKey);
                AddPanel(dynamicKey, KeyboardTemplate.DynamicVariants, functional: true);
            }

            foreach (var c in KeyboardTemplate.Rows[i])
            {
                var key = new KeyboardKey(this, c.ToString());
                row.AddChild(key);
                if (KeyboardTemplate.Variants.TryGetValue(c, out var variants))
                {
                    AddPanel(key, variants, functional: false);
                }
            }

            if (i == KeyboardTemplate.Rows.Length - 1)
            {
                row.AddChild(new KeyboardKey(this, KeyboardTemplate.Backspace, isFunctionalKey: true));
            }

            rows.Add(row);
            AddChild(row);
        }

        // Added after the rows, so main keys precede variants in GetKeys; FindKey then meets the
        // main "a" before the copy of it in the panel.
        AddChild(panelLayer);
    }

    private void AddPanel(KeyboardKey key, string variants, bool functional)
    {
        var panel = new Surface(Kit.Colors.Well, "Panel " + key.value) { CornerRadius = 24, ShadowBlur = 24 };
        var holder = new Node("Holder");
        holder.Stretch();
        panel.AddChild(holder);
        foreach (var v in variants)
        {
            // The string begins with the main letter, so a panel pruned to one variant offers
            // nothing new, and SetLocale removes it.
            holder.AddChild(new KeyboardKey(this, v.ToString(), functional, key));
        }

        panel.SetActive(false);
        panelLayer.AddChild(panel);
        key.AttachPanel(panel, holder);
    }
}
