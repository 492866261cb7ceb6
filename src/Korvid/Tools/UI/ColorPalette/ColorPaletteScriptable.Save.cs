namespace Korvid.Tools.UI.ColorPalette;

public partial class ColorPaletteScriptable
{
    /// <summary>A named set of colours, one for each material name.</summary>
    public sealed class ColorPaletteSave(string name)
    {
        public string name = name;
        public List<string> materialNames = [];

        /// <summary>Parallel to <see cref="materialNames"/>.</summary>
        public List<Color> materialColors = [];

        public ColorPaletteSave(string name, Color color, IEnumerable<string> names) : this(name)
        {
            foreach (var materialName in names)
                AddMaterial(materialName, color);
        }

        public bool AddMaterial(string name) => AddMaterial(name, Color.White);

        /// <summary>False, and no change, when the name is there already.</summary>
        public bool AddMaterial(string name, Color color)
        {
            if (materialNames.Contains(name))
                return false;

            materialNames.Add(name);
            materialColors.Add(color);
            return true;
        }

        public bool RemoveMaterial(string name) => RemovePair(materialNames, materialColors, name);

        public ColorPaletteSave Clone(string newName) =>
            new(newName) { materialNames = [.. materialNames], materialColors = [.. materialColors] };

        internal Color ColorOf(string materialName) =>
            materialNames.IndexOf(materialName) is >= 0 and var index ? materialColors[index] : Color.White;
    }
}
