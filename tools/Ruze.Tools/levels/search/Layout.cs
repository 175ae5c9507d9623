/*
 * Places a recipe's ingredients on grid cells and turns the board into a LevelModel for the
 * search. Scenery stays where a stencil or a hand-made design put it, while groups of one or two
 * things are what the search moves. Scattered makes a first board and Varied derives the next,
 * both through FindRoom, which takes the cells of the layout's current Things as occupied.
 */
using Ruze.Tools.Levels.Design;
using Ruze.Tools.Levels.Model;
using Ruze.Tools.Levels.Rows;

namespace Ruze.Tools.Levels.Search;

/// <param name="Way">Where it points, if it is an arrow.</param>
internal readonly record struct Thing(Ingredient Ingredient, int Cell, int Way = 0);

/// <summary>
/// A recipe's ingredients on their cells. They come and go in mirrored pairs, so every board looks like a formation.
/// </summary>
internal sealed class Layout
{
    private const int Attempts = 200;

    private readonly Thing[] scenery;
    private readonly Thing[][] groups;

    private Layout(Recipe recipe, Thing[] scenery, Thing[][] groups) =>
        (Recipe, this.scenery, this.groups) = (recipe, scenery, groups);

    public Recipe Recipe { get; }

    public IEnumerable<Thing> Things => scenery.Concat(groups.SelectMany(group => group));

    /// <summary>
    /// With no groups there is nothing to move, so Varied must not be called on such a layout: its
    /// draw of a group would index an empty array.
    /// </summary>
    public static Layout HandMade(Recipe recipe) =>
        new(recipe, [.. recipe.Episode.HandMade.Select(item => new Thing(item.Ingredient, recipe.Grid.CellOf(item.Cell)))], []);

    public static Layout Scattered(Recipe recipe, Random random)
    {
        var ingredients = recipe.Episode.Ingredients;
        Thing[] scenery = [.. ingredients.SelectMany(item => item.Stencil.Select(cell => new Thing(item, cell)))];

        // Single things go first: the axis, where they belong, has the least room.
        var wanted = ingredients.Where(item => item.Stencil.Length == 0)
            .SelectMany(item => Enumerable.Repeat(item, recipe.CountOf(item)).Chunk(2))
            .OrderBy(group => group.Length)
            .ToArray();
        // Groups start out empty, so that FindRoom sees just the scenery and the groups placed so
        // far.
        var layout = new Layout(recipe, scenery, [.. wanted.Select(_ => Array.Empty<Thing>())]);
        for (int i = 0; i < wanted.Length; i++)
        {
            layout.groups[i] = layout.FindRoom(wanted[i][0], wanted[i].Length, Grid.None, random)
                ?? throw new InvalidDataException($"{recipe} has no room for {wanted[i][0].Name}.");
        }

        return layout;
    }

    /// <summary>A copy with one group moved, now and then two.</summary>
    public Layout Varied(Random random)
    {
        // Only the outer array is copied. That leaves the source layout intact because groups are
        // replaced whole and their arrays are not written to.
        var varied = new Layout(Recipe, scenery, [.. groups]);
        for (int changes = random.Next(4) == 0 ? 2 : 1; changes > 0; changes--)
        {
            int index = random.Next(groups.Length);
            var old = varied.groups[index];
            // Emptying the group first frees its own cells for the new placement; if no room is
            // found, the old group goes back.
            varied.groups[index] = [];
            int near = random.Next(2) == 0 ? old[0].Cell : Grid.None;
            varied.groups[index] = varied.FindRoom(old[0].Ingredient, old.Length, near, random) ?? old;
        }

        return varied;
    }

    public LevelModel ToModel(int seed) => new(LevelRow.Draft(this), id => Recipe.Kinds[id], seed);

    private Thing[]? FindRoom(Ingredient ingredient, int count, int near, Random random)
    {
        var (grid, symmetry) = (Recipe.Grid, Recipe.Symmetry);
        ulong taken = CellSet.Of(Things.Select(thing => thing.Cell));
        int[] free = [.. grid.Cells.Where(cell => !taken.Holds(cell) && ingredient.Zone.Holds(symmetry.Depth(cell)))];
        int[] axis = [.. free.Where(symmetry.IsOnAxis)];
        // A single thing has no partner to balance it, so it must stand on the axis unless its
        // ingredient may stand anywhere.
        int[] choices = count == 1 && !ingredient.StandsAnywhere ? axis : free;
        for (int attempt = 0; attempt < Attempts && choices.Length > 0; attempt++)
        {
            var first = new Thing(ingredient, choices[random.Next(choices.Length)], random.Next(Grid.WayCount));
            if (near != Grid.None && (first.Cell == near || grid.Distance(first.Cell, near) > 2))
                continue;
            if (count == 1)
                return [first];

            // A cell on the axis has no separate twin, so the partner is drawn from the axis too.
            // The draw may hit the same cell, which costs one attempt.
            int twin = symmetry.IsOnAxis(first.Cell) ? axis[random.Next(axis.Length)] : symmetry.Twin(first.Cell);
            if (twin != first.Cell && !taken.Holds(twin))
                return [first, new Thing(ingredient, twin, symmetry.TwinWay(first.Way))];
        }

        // Reached at once when there are no candidate cells, or after 200 failed draws, so null
        // does not prove the board full. Scattered throws on it.
        return null;
    }
}
