/*
 * Turns one view at a time into ranges of a shared index list. Fill gathers what is in sight or
 * casts a shadow into three lists, sorts and draws the opaque pieces, then the transparent ones,
 * and last appends the occluders and shadow casters. That order matters: occluders are picked from
 * the finished opaque batches, and casters reuse indices noted while merging. The lists are
 * emptied within each Fill, but the geometry keeps growing from view to view until its owner
 * clears it.
 */
using System.Runtime.InteropServices;

namespace Engine.Rendering;

/// <summary>Finds what a view shows, puts it in order and merges it into as few draw calls as it can.</summary>
internal sealed class Batcher(Geometry geometry)
{
    /// <summary>Steradians: about two hundred pixels of a portrait window.</summary>
    private const float SmallestOccluder = 2.5e-4f;

    private readonly List<DrawState> states = [];
    private readonly List<Piece> opaque = [];
    private readonly List<Piece> transparent = [];
    /// <summary>
    /// Indices of vertices that the geometry already holds, so casting a shadow repeats corners and
    /// moves no vertex twice.
    /// </summary>
    private readonly List<int> seenCasters = [];
    private readonly List<Renderer> unseenCasters = [];

    /// <param name="sun">Where shadows are cast from; null for none.</param>
    public void Fill(View view, Roster<Renderer> renderers, Viewpoint? sun)
    {
        Gather(view.Viewpoint, renderers, sun);
        Merge(opaque, view.Opaque, view.Viewpoint);
        Merge(transparent, view.Transparent, view.Viewpoint);
        view.Occluders = AddOccluders(view);
        view.Shadows = sun is { } from ? new Shadows(from, AddCasters(view.Viewpoint, from)) : null;

        states.Clear();
        seenCasters.Clear();
        unseenCasters.Clear();
    }

    private void Gather(in Viewpoint viewpoint, Roster<Renderer> renderers, Viewpoint? sun)
    {
        var (sight, sunlight) = (new Frustum(viewpoint), new Frustum(sun ?? default));
        foreach (var renderer in renderers)
        {
            var bounds = renderer.Bounds;
            var isOpaque = renderer.Material.Blend == Blend.Opaque;
            var isAmongShadows = sun is not null && sunlight.Touches(bounds);
            var casts = isAmongShadows && isOpaque && renderer.CastsShadows;
            if (!sight.Touches(bounds))
            {
                // Out of sight itself, it may still throw a shadow into the picture.
                if (casts)
                    unseenCasters.Add(renderer);
                continue;
            }

            var state = DrawState.Of(renderer, isAmongShadows);
            var depth = viewpoint.DepthOf(bounds.Center);
            if (isOpaque)
            {
                // Counted by its far end, large scenery comes after what stands on it.
                var order = new Order("", RankOf(state), depth + bounds.Size.Length() / 2, opaque.Count);
                opaque.Add(new(renderer, state, casts, order));
            }
            else if (renderer.Color.A * renderer.Material.Color.A > 0)
            {
                // Negated depth puts the farthest first within a layer and order: depths 5 and 20
                // sort as -20, -5.
                var order = new Order(renderer.SortingLayer, renderer.SortingOrder, -depth, transparent.Count);
                transparent.Add(new(renderer, state, casts, order));
            }
        }
    }

    /// <summary>Keeps each state together. What needs no shadow map goes first, while that is being filled.</summary>
    private int RankOf(DrawState state)
    {
        if (!states.Contains(state))
            states.Add(state);
        // Adding int.MinValue ranks states lit at the vertices below the rest: index 3 becomes
        // -2147483645, ahead of a per-pixel state's 0.
        return states.IndexOf(state) + (state.IsLitPerPixel ? 0 : int.MinValue);
    }

    private void Merge(List<Piece> pieces, List<Batch> batches, in Viewpoint viewpoint)
    {
        batches.Clear();
        CollectionsMarshal.AsSpan(pieces).Sort();
        foreach (var piece in pieces)
        {
            var start = geometry.Indices.Length;
            piece.Renderer.Draw(geometry, Surface.Of(piece.Renderer), viewpoint);
            // Copied before backs are dropped, since a triangle turned from the camera may still
            // face the sun.
            if (piece.Casts)
                seenCasters.AddRange(geometry.Indices[start..]);
            if (!piece.State.IsTwoSided)
                geometry.DropBacks(start, viewpoint);

            // Pieces append one after another, so the last batch can stretch to the end: start 300
            // with 60 indices, plus 30 of the same state, becomes 300 with 90. Only neighbours
            // merge, which keeps the sorted order.
            if (batches is [.., var last] && last.State == piece.State)
                batches[^1] = last with { Indices = geometry.Since(last.Indices.Start) };
            else
                batches.Add(new(piece.State, geometry.Since(start)));
        }

        pieces.Clear();
    }

    /// <summary>
    /// Repeats indices only. At 10 units, a triangle squarely facing the eye must exceed 0.025
    /// square units, which is 2.5e-4 times 10 squared.
    /// </summary>
    private IndexRange AddOccluders(View view)
    {
        var start = geometry.Indices.Length;
        foreach (var (state, indices) in view.Opaque)
        {
            if (state.IsLitPerPixel)
                geometry.RepeatLarge(indices, view.Viewpoint.Position, SmallestOccluder);
        }

        return geometry.Since(start);
    }

    private IndexRange AddCasters(in Viewpoint viewpoint, in Viewpoint sun)
    {
        var start = geometry.Indices.Length;
        geometry.AddTriangles(CollectionsMarshal.AsSpan(seenCasters));
        foreach (var renderer in unseenCasters)
            renderer.Draw(geometry, default, viewpoint);
        // Covers both groups above, and judges backs from the sun instead of the camera.
        geometry.DropBacks(start, sun);
        return geometry.Since(start);
    }

    private readonly record struct Piece(Renderer Renderer, DrawState State, bool Casts, Order Order)
        : IComparable<Piece>
    {
        /// <summary>
        /// Opaque pieces share the layer "", so they fall through to rank, depth and arrival.
        /// </summary>
        public int CompareTo(Piece other) =>
            string.CompareOrdinal(Order.Layer, other.Order.Layer) is var byLayer and not 0
                ? byLayer
                : (Order.Rank, Order.Depth, Order.Arrival)
                    .CompareTo((other.Order.Rank, other.Order.Depth, other.Order.Arrival));
    }

    /// <summary>What pieces are sorted by. Arrival settles ties the same way in every frame.</summary>
    private readonly record struct Order(string Layer, int Rank, float Depth, int Arrival);
}
