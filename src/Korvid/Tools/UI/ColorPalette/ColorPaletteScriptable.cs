using Engine.Rendering;

namespace Korvid.Tools.UI.ColorPalette;

/// <summary>A settings asset that holds named materials, and named sets of colours to write into them.</summary>
public partial class ColorPaletteScriptable
{
    /// <summary>The index of the current save.</summary>
    public int selectedSave;

    public List<string> materialNames = [];

    /// <summary>Parallel to <see cref="materialNames"/>.</summary>
    public List<Material?> materials = [];

    public List<ColorPaletteSave> saves = [];

    public List<ColorPaletteSave> GetSaves() => saves;

    public List<string> GetMaterialNames() => materialNames;

    public List<Material?> GetMaterials() => materials;

    public Material? GetMaterial(string name) => GetMaterial(materialNames.IndexOf(name));

    public Material? GetMaterial(int index) => materials[index];

    public ColorPaletteSave GetCurrentSave()
    {
        if (saves.Count == 0)
            Validate();
        return saves[selectedSave];
    }

    /// <summary>The material is white in every save. False when the name is taken.</summary>
    public bool AddMaterial(string name, Material? mat = null)
    {
        if (materialNames.Contains(name))
            return false;

        materialNames.Add(name);
        materials.Add(mat);
        saves.ForEach(save => save.AddMaterial(name));
        return true;
    }

    public bool RemoveMaterial(string name)
    {
        if (!RemovePair(materialNames, materials, name))
            return false;

        saves.ForEach(save => save.RemoveMaterial(name));
        return true;
    }

    public bool ApplyCurrentSave() => ApplySave(selectedSave);

    /// <summary>Applies a save and makes it the current one.</summary>
    public bool ApplySave(int index)
    {
        ApplySave(saves[index]);
        selectedSave = index;
        return true;
    }

    /// <summary>False when no save has that name. The current save stays.</summary>
    public bool ApplySave(string name) => saves.Find(save => save.name == name) is { } found && ApplySave(found);

    /// <summary>A material that the save does not know turns white. The current save stays.</summary>
    public bool ApplySave(ColorPaletteSave save)
    {
        foreach (var (i, name) in materialNames.Index())
        {
            if (materials[i] is { } material)
                material.Color = save.ColorOf(name);
            else
                Log.Info($"Color Palette: Material `{name}` is null, can't apply color.");
        }

        return true;
    }

    public void CreateSave(string name, IEnumerable<string>? names = null) => CreateSave(name, Color.White, names);

    /// <param name="names">The materials that the save holds; all by default.</param>
    public void CreateSave(string name, Color color, IEnumerable<string>? names = null) =>
        saves.Add(new ColorPaletteSave(name, color, names ?? materialNames));

    /// <summary>The copy becomes the current save.</summary>
    public void DuplicateCurrentSave(string name)
    {
        saves.Add(saves[selectedSave].Clone(name));
        selectedSave = saves.Count - 1;
    }

    /// <summary>The first save becomes the current one, without being applied.</summary>
    public void DeleteCurrentSave()
    {
        saves.RemoveAt(selectedSave);
        selectedSave = 0;
    }

    /// <summary>Sees to it that there is a save, and that the current one exists.</summary>
    public virtual void Validate()
    {
        if (saves.Count == 0)
            CreateSave("White");
        if (selectedSave < 0 || selectedSave >= saves.Count)
            ApplySave(0);
    }

    private static bool RemovePair<T>(List<string> names, List<T> values, string name)
    {
        var index = names.IndexOf(name);
        if (index < 0)
            return false;

        values.RemoveAt(index);
        names.RemoveAt(index);
        return true;
    }
}
