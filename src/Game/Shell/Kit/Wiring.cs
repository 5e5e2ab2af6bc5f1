namespace Vividezi.Shell;

/// <summary>Chained calls that name, adjust and wire up the objects of a template, and hand out its parts.</summary>
public static class Wiring
{
    public static SceneObject Named(this SceneObject obj, string name)
    {
        obj.Name = name;
        return obj;
    }

    public static SceneObject Hidden(this SceneObject obj)
    {
        obj.SetActive(false);
        return obj;
    }

    public static SceneObject Tinted(this SceneObject obj, Color tint) => obj.Set<Renderer>(renderer => renderer.Tint = tint);

    /// <summary>Stops the pointer from reaching what lies behind it.</summary>
    public static SceneObject Blocking(this SceneObject obj) => obj.Set<Widget>(widget => widget.BlocksPointer = true);

    /// <summary>Hides whatever of its children sticks out.</summary>
    public static SceneObject Masked(this SceneObject obj) => obj.With(new Mask());

    /// <summary>Gives the first label on or in it a text that needs no translation, such as a number.</summary>
    public static SceneObject Reading(this SceneObject obj, string text)
    {
        obj.Ref(out Label label);
        label.Text = text;
        return obj;
    }

    /// <summary>Turns an image into a gauge that shows a share of its picture.</summary>
    public static SceneObject Filled(this SceneObject obj, FillMode mode, float amount = 1) =>
        obj.Set<Image>(image => (image.Fill, image.FillAmount) = (mode, amount));

    /// <summary>Wires its button to an action, with the click sound.</summary>
    public static SceneObject OnClick(this SceneObject obj, Action action) =>
        obj.Set<Button>(button => EventTriggerListener.OnClickAddListener(button, action));

    /// <summary>Adjusts one of its components.</summary>
    public static SceneObject Set<T>(this SceneObject obj, Action<T> change)
        where T : Component
    {
        change(obj.Require<T>());
        return obj;
    }

    public static SceneObject Ref(this SceneObject obj, out SceneObject self) => self = obj;

    /// <summary>Hands out its component of that type, or else the first one within it.</summary>
    public static SceneObject Ref<T>(this SceneObject obj, out T component)
        where T : Component
    {
        component = obj.GetInChildren<T>() ?? obj.Require<T>();
        return obj;
    }

    /// <summary>Hands out the component of a named part within it.</summary>
    public static SceneObject Ref<T>(this SceneObject obj, string part, out T component)
        where T : Component
    {
        component = obj.Part<T>(part);
        return obj;
    }

    /// <summary>Gives a part within a ready-made widget the name by which code looks for it.</summary>
    public static SceneObject Rename(this SceneObject obj, string part, string name)
    {
        obj.Part(part).Name = name;
        return obj;
    }
}
