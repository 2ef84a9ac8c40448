/*
 * Builds the dropdown, the selector and the text field on one bordered row, which Field makes and
 * returns as its face. Each builder fills that row from left to right, hands the pieces to the
 * control and dresses the control last, since Dressed reads the face's colour as the look at rest.
 * The controls then drive the pieces themselves; only the selector needs handlers, which tie its
 * arrows and its text together.
 */
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Text;
using Tarnwick.Engine.Ui;
using Tarnwick.Engine.Ui.Controls;
using Tarnwick.Engine.Ui.Layout;

namespace Tarnwick.Content.Screens.Kit;

/// <summary>Controls that show a value in a bordered box.</summary>
public static class Fields
{
    private const int SheetSortOrder = 900;

    private static readonly Template<Toggle> DropdownRow = new("Dropdown row", row =>
    {
        row.AsRow().Padded(new(Gap.Small, 0f)).Sized(height: 32f);
        // Invisible at rest, yet already in the lit colour, so that hovering fades in the alpha
        // alone and passes through no other tint.
        var face = row.Solid(Surface.Light.Lit.WithAlpha(0f), Gap.Small);
        row.Body().OnOneLine().Wide();
        var mark = UiGroup.Of(row.Icon(Icon.Check, 14f, Theme.Accent).Owner);
        // The ring is 3 wide, so a gap of -2 lets it stand out by 1 instead of the usual 5, which
        // suits rows that lie close together.
        return row.Add(new Toggle { Mark = mark }).Dressed(face, ringGap: -2f);
    });

    extension(SceneObject parent)
    {
        public Dropdown Dropdown()
        {
            var face = parent.Field("Dropdown");
            var node = face.Owner;
            var caption = node.Body().OnOneLine().Wide();
            node.Icon(Icon.ChevronDown, 14f, parent.Surface.Highlight);

            // An overlay, because the node is a row: a plain box would be laid out beside the
            // caption and the chevron.
            var sheet = node.Overlay("Sheet").On(Surface.Light).Solid(Theme.Paper, Theme.ControlRadius);
            sheet.Owner.SetActive(false);
            sheet.Owner.Add(new Canvas { SortOrder = SheetSortOrder });
            (sheet.Shadow, sheet.BorderWidth, sheet.BorderColor) = (Theme.Floating, 2f, Surface.Light.Groove);
            // The margin of 2 keeps the list off the sheet's border, which is as wide.
            var list = sheet.Owner.Box("Inside", 2f).ScrollList(2f);

            return node.Add(new Dropdown { Caption = caption, Sheet = sheet.Rect, List = list, Row = DropdownRow }).Dressed(face);
        }

        /// <summary>Leafs through phrases with two arrows.</summary>
        public HorizontalSelector Selector(params ReadOnlySpan<Phrase> items)
        {
            var face = parent.Field("Selector");
            var node = face.Owner.Padded(Gap.Hair);
            var previous = node.Arrow(Icon.ChevronLeft);
            var text = node.Body().Centred().OnOneLine().Wide().Localised;
            var next = node.Arrow(Icon.ChevronRight);
            var marks = node.Row(Gap.Hair).Pinned(Alignment.Bottom, y: Gap.Hair);

            var selector = node.Add(new HorizontalSelector { Indicators = (marks, PageMark(parent.Surface, new(12f, 2f))) });
            previous.Clicked += selector.Previous;
            next.Clicked += selector.Next;
            // The arrows stop at the ends. With three items, index 0 leaves only next usable, 1
            // leaves both and 2 only previous; a single item disables both.
            selector.ItemTextChanged += phrase =>
            {
                text.Phrase = phrase;
                (previous.Interactable, next.Interactable) = (selector.Index > 0, selector.Index < selector.Items.Count - 1);
            };

            foreach (var item in items)
                selector.Items.Add(new(item));
            // Comes after the items and the handler, so that an item announced during the set-up
            // already reaches the text and the arrows.
            selector.SetUp();
            return selector.Dressed(face);
        }

        public TextField TextField(Phrase placeholder = default, int maxLength = 32)
        {
            var face = parent.Field("Text field");
            var window = face.Owner.Box("Window").Wide().Tall().Add(new UiClip { Margin = 2f }).Owner;
            var hint = window.Body(placeholder).OnOneLine().Tinted(parent.Surface.FaintInk.WithAlpha(0.7f));
            var label = window.Body();
            (label.Wraps, label.IsRich) = (false, false);
            // Selection and caret are children of the label, so they move along when the label is
            // shifted inside the clipped window.
            var selection = label.Owner.Speck("Selection", new(0f, 22f)).Shape(parent.Surface.Highlight.WithAlpha(0.35f));
            selection.Enabled = false;
            var caret = label.Owner.Speck("Caret", new(2f, 22f)).Shape(parent.Surface.Highlight);

            var field = face.Owner.Add(new TextField
            {
                Label = label,
                Caret = caret,
                Placeholder = hint,
                SelectionMark = selection,
                MaxLength = maxLength,
            });
            // Works beside the ControlLook that Dressed adds, as the two write different things:
            // this one the position, border and letters, the other the fill, scale, ring and group
            // alpha.
            face.Owner.Add(new FullFieldLook(field, face));
            return field.Dressed(face, Color.Lerp(face.Color, parent.Surface.Lit, 0.5f));
        }

        // Returns the face, which Dressed needs; callers reach the row through its Owner. The
        // width is only a minimum, so a field can be made wider.
        private Image Field(string name)
        {
            var node = parent.Box(name).AsRow().Padded(new(Gap.Medium, 0f)).Sized(height: Theme.FieldHeight);
            node.Item.MinWidth = Theme.FieldWidth;
            var face = node.Solid(parent.Surface.Raised, Theme.ControlRadius);
            (face.BorderWidth, face.BorderColor) = (2f, parent.Surface.Groove);
            return face;
        }

        private Button Arrow(Icon icon)
        {
            var node = parent.Box(icon.ToString()).AsRow(0f, Alignment.Center).Sized(32f, 32f);
            var face = node.Solid(parent.Surface.Lit.WithAlpha(0f), Gap.Small);
            node.Icon(icon, 14f, parent.Surface.Highlight);
            return node.Add(new Button { Reach = Reach.PointerOnly }).Dressed(face);
        }
    }

    /// <summary>One of the marks that count a selector's pages.</summary>
    public static Template<Graphic> PageMark(Surface surface, Vector2 size) =>
        new("Page mark", mark => mark.Sized(size.X, size.Y).Shape(surface.Highlight, Image.Round));
}
