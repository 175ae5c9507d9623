/*
 * Clones a subtree in three passes over one map from originals to copies. CopyTree builds the
 * nodes and blank components and fills the map, CopyMembers then transfers values by reflection,
 * and Create finally starts the components. The order matters: references can be redirected only
 * once the map is complete, and OnCreate should find the members set. The clone joins its parent
 * last.
 */
using System.Collections;
using System.Reflection;

namespace Ruze.Engine.Scene;

/// <summary>
/// Copies a subtree. Each component is made anew and takes over its public settable members, with references into the
/// subtree pointed at the copies. Listeners and private state are not copied: the creation step sets those up again.
/// </summary>
public static class Cloning
{
    private const BindingFlags Public = BindingFlags.Public | BindingFlags.Instance;

    /// <summary>A copy of the node under <paramref name="parent"/>; without one, above the canvas.</summary>
    public static Node Clone(this Node original, Node? parent = null)
    {
        var copies = new Dictionary<SceneObject, SceneObject>();
        var clone = CopyTree(original, copies);
        var components = original.GetAllBelow<Component>().ToList();
        foreach (var component in components)
            CopyMembers(component, copies);
        // Until Create has run, RefreshActivity returns at once, so copying Enabled or activating
        // nodes calls no OnEnable before this point.
        foreach (var component in components)
            ((Component)copies[component]).Create();
        return clone.Under(parent);
    }

    private static Node CopyTree(Node original, Dictionary<SceneObject, SceneObject> copies)
    {
        // Children are copied first and handed to the constructor; destroyed ones are left out.
        var copy = new Node(
            original.Name, original.Children.Where(child => child.IsAlive()).Select(child => CopyTree(child, copies)))
        {
            AnchorMin = original.AnchorMin,
            AnchorMax = original.AnchorMax,
            Pivot = original.Pivot,
            AnchoredPosition = original.AnchoredPosition,
            SizeDelta = original.SizeDelta,
            Scale = original.Scale,
            Angles = original.Angles,
            Opacity = original.Opacity,
            IgnoresPointer = original.IgnoresPointer,
        };
        copy.SetActive(original.ActiveSelf);
        copies[original] = copy;
        foreach (var component in original.Components.Where(component => component.IsAlive()))
        {
            // Needs a parameterless constructor on the component type; members that are not copied
            // keep what that constructor gives them.
            var blank = (Component)Activator.CreateInstance(component.GetType())!;
            copy.Attach(blank);
            copies[component] = blank;
        }

        return copy;
    }

    private static void CopyMembers(Component original, Dictionary<SceneObject, SceneObject> copies)
    {
        var copy = copies[original];
        foreach (var field in original.GetType().GetFields(Public).Where(field => !field.IsInitOnly))
            field.SetValue(copy, Translate(field.GetValue(original), copies));

        foreach (var property in original.GetType().GetProperties(Public).Where(IsCopied))
            property.SetValue(copy, Translate(property.GetValue(original), copies));
    }

    /// <summary>
    /// GetSetMethod finds public setters only, which leaves out Node and IsActive; indexers are
    /// skipped because they need arguments.
    /// </summary>
    private static bool IsCopied(PropertyInfo property) =>
        property.CanRead && property.GetSetMethod() != null && property.GetIndexParameters().Length == 0;

    /// <summary>
    /// A scene object outside the subtree is missing from the map and stays the same reference.
    /// One-dimensional arrays and lists are duplicated, so clone and original don't share them,
    /// while other reference values are shared. Delegates, tweens and routines become null, as they
    /// would still act for the original.
    /// </summary>
    private static object? Translate(object? value, Dictionary<SceneObject, SceneObject> copies) => value switch
    {
        Delegate or Tween or Routine => null,
        SceneObject target => copies.GetValueOrDefault(target, target),
        Array { Rank: 1 } array => TranslateItems((IList)array.Clone(), copies),
        IList list when list.GetType().IsGenericType && list.GetType().GetGenericTypeDefinition() == typeof(List<>) =>
            TranslateItems((IList)Activator.CreateInstance(list.GetType(), list)!, copies),
        _ => value,
    };

    private static IList TranslateItems(IList items, Dictionary<SceneObject, SceneObject> copies)
    {
        // Goes through Translate again, so lists within lists are duplicated and redirected too.
        for (int i = 0; i < items.Count; i++)
            items[i] = Translate(items[i], copies);
        return items;
    }
}
