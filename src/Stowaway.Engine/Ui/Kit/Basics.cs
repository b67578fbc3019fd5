namespace Stowaway.Engine;

/// <summary>The plain building blocks of a layout. Each adds a centred child and returns it for placing.</summary>
public static class Basics
{
    extension(IUiPart parent)
    {
        public UiRect AddRect(string name, float width = 0, float height = 0) =>
            new UiRect(name, parent.Rect).Sized(width, height);

        /// <summary>A rectangle as large as its parent, for things that are shown and hidden together.</summary>
        public UiRect AddGroup(string name) => parent.AddRect(name).Stretched();

        /// <summary>Without a height it is square.</summary>
        public Image AddImage(Picture? picture, float width, float height = 0) =>
            parent.AddRect(picture?.Name ?? "Image", width, height > 0 ? height : width).Add(new Image(picture));

        public Image AddImage(string picture, float width, float height = 0) =>
            parent.AddImage(Picture.Get(picture), width, height);

        /// <summary>White, outlined text of a localisation key; see <see cref="Label"/> for the width and height.</summary>
        public Label AddLabel(string key, float size, float width = 0, float height = 0) =>
            parent.AddRect("Label", width, height).Add(new Label { Key = key, FontSize = size });

        /// <summary>Dark text, for a panel's face.</summary>
        public Label AddInk(string key, float size, float width = 0, float height = 0) =>
            parent.AddLabel(key, size, width, height).Tinted(Palette.Ink);

        public StackLayout AddRow(float spacing = 0) =>
            parent.AddRect("Row").Add(new StackLayout(Axis.Horizontal) { Spacing = spacing, Fits = true });

        public StackLayout AddColumn(float spacing = 0) =>
            parent.AddRect("Column").Add(new StackLayout(Axis.Vertical) { Spacing = spacing, Fits = true });

        public GridLayout AddGrid(int columns, float cellWidth, float cellHeight, float spacing = 0) =>
            parent
                .AddRect("Grid")
                .Add(new GridLayout(columns, new(cellWidth, cellHeight)) { Spacing = spacing, Fits = true });

        /// <summary>Add a layout with <c>Fits</c> to the view's content, and the items under that.</summary>
        public ScrollView AddScrollView(float width, float height, Axis axis = Axis.Vertical) =>
            parent.AddRect("Scroll", width, height).Add(new ScrollView(axis));

        public StageView AddStageView(Stage? stage, float width, float height) =>
            parent.AddRect("Stage", width, height).Add(new StageView(stage));

        public UiParticles AddParticles(string effect) => parent.AddRect(effect).Add(new UiParticles(effect));
    }
}
