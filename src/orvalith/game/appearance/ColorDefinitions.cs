/*
 * Holds a level's four colours and writes three of them into material resources: the first frame
 * only loads the materials, and RefreshMaterials then sets their tints.
 */
namespace com.norvane.games.veyrion;

/// <summary>The colours of a level's appearance, which it can write into the three shared materials.</summary>
public sealed class ColorDefinitions : Component
{
    public Color WorldColor = Color.White;
    public Color UIColor = Color.White;
    public Color FontColor = Color.White;
    public Color IconColor = Color.White;

    Material? _uiMaterial;
    Material? _fontMaterial;
    Material? _iconMaterial;

    /// <summary>
    /// Call it again after a colour field changes. Until FirstFrameHook has loaded the materials,
    /// the null references skip the writes.
    /// </summary>
    public void RefreshMaterials()
    {
        _uiMaterial?.Colors["_TintColor"] = UIColor;
        _iconMaterial?.Colors["_TintColor"] = IconColor;
        _fontMaterial?.Colors["_Color"] = FontColor;
    }

    protected override void FirstFrameHook()
    {
        _uiMaterial = Resources.AtPath<Material>("Materials/UIColor");
        _fontMaterial = Resources.AtPath<Material>("Materials/FontColor");
        _iconMaterial = Resources.AtPath<Material>("Materials/IconColor");
    }
}
