namespace Frolvane.Game.Scenes;

/// <summary>Short ways to put things up in the world, in world units.</summary>
public static class Props
{
    public static SceneObject Child(this SceneObject parent, string name, float x = 0, float y = 0) =>
        new(name, parent) { LocalPosition = new Vector3(x, y, 0) };

    /// <summary>Gives the object a picture. Without a height the art keeps its proportions.</summary>
    public static Sprite Show(this SceneObject item, string art, int depth, float width, float? height = null)
    {
        var picture = Assets.Art(art);
        item.Size = new Vector2(width, height ?? width * picture.Size.Y / picture.Size.X);
        return item.Add(new Sprite { Art = picture, Order = depth });
    }

    /// <summary>Gives the object light letters with a dark rim.</summary>
    public static WorldText Write(this SceneObject item, string text, int depth, float size) =>
        item.Add(new WorldText { Text = text, FontSize = size, Outline = Palette.Plum, Order = depth });

    /// <summary>Gives the object the translation of a key, shrunk to a width.</summary>
    public static WorldText Say(this SceneObject item, string key, int depth, float size, float width)
    {
        var text = item.Write("", depth, size);
        item.Size = new Vector2(width, 1.3f * size);
        item.Add(new TextTranslator { key = key, width = item.Size.X, height = item.Size.Y });
        return text;
    }

    /// <summary>Makes the object a container that shows one character, in a square of this size.</summary>
    public static ShowCharacter HoldCharacter(this SceneObject item, float size, Picture look)
    {
        var model = SceneObject.Template("Model");
        item.Size = model.Size = new Vector2(size);
        model.Add(look);
        model.Add<Character>();
        return item.Add(new ShowCharacter { modelTemplate = model });
    }
}
