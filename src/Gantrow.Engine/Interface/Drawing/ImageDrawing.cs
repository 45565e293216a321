/*
 * Draws an image as convex polygons, each put into the list's shared Shape and then filled. Draw
 * settles the rectangle and colours, lays down the outline first so that it ends up behind, and
 * picks a sliced, textured, hollow or solid form. Each form sets Shape and calls FillShape, which
 * cuts it to the fill amount and hands it to the list's Fill. Fill uses Shape up, so it must be
 * set anew for every piece.
 */
using System.Runtime.InteropServices;

namespace Gantrow.Engine.Interface;

/// <summary>Turns one image into convex pieces for the draw list.</summary>
readonly struct ImageDrawing(Image image, InterfaceDrawList list)
{
    public static void Draw(Image image, InterfaceDrawList list, Color tint)
    {
        Rect rect = image.Frame.Rect;
        if (image.FillAmount <= 0 || rect.Width <= 0 || rect.Height <= 0)
            return;
        if (image is { PreserveAspect: true, Sprite: { } fitted })
        {
            // The smaller ratio fits both ways: a 200 by 100 sprite in a 100 by 100 rectangle
            // scales by 0.5, so half is (50, 25).
            Vector2 half = fitted.Size * MathF.Min(rect.Width / fitted.Size.X, rect.Height / fitted.Size.Y) / 2;
            rect = new(rect.Center - half, rect.Center + half);
        }
        var drawing = new ImageDrawing(image, list);
        // The image's alpha fades its outline too, but the image's colour does not tint it.
        if (image.Get<OutlineEffect>() is { Enabled: true } outline)
            drawing.DrawOutline(rect, outline, outline.Color * tint.WithAlpha(tint.A * image.Alpha));

        Color color = image.Color * tint;
        Brush brush = image.Get<GradientEffect>() is { Enabled: true } gradient
            ? new(rect, color * gradient.Top, color * gradient.Bottom)
            : new(rect, color, color);
        if (image.Sprite is not null && image.Slices != default)
            drawing.DrawSliced(rect, brush);
        else if (image.Sprite is not null)
            drawing.DrawShape(rect, image.CornerRadius, drawing.WithSprite(brush, rect, rect.Size));
        else if (image.RimWidth > 0)
            drawing.DrawRim(rect, brush);
        else
            drawing.DrawShape(rect, image.CornerRadius, brush);
    }

    Brush WithSprite(Brush brush, Rect area, Vector2 shownSize) =>
        brush with { Texture = image.Sprite, TextureArea = area, Pixels = shownSize * list.DensityFor(image.Frame) };

    void DrawOutline(Rect rect, OutlineEffect outline, Color color)
    {
        Vector2 reach = Vector2.Abs(outline.Distance);
        var grown = new Rect(rect.Min - reach, rect.Max + reach);
        var brush = new Brush(grown, color, color);
        // Square corners stay square, and rounded ones grow by the smaller reach.
        DrawShape(grown, image.CornerRadius > 0 ? image.CornerRadius + MathF.Min(reach.X, reach.Y) : 0,
            image.Sprite is null ? brush : WithSprite(brush, grown, rect.Size));
    }

    void DrawShape(Rect rect, float radius, in Brush brush)
    {
        list.Shape.SetTo(rect, radius);
        FillShape(brush, smooth: brush.Texture is null || radius > 0);
    }

    void DrawRim(Rect rect, in Brush brush)
    {
        float radius = Polygon.FittedRadius(rect, image.CornerRadius);
        Rect hole = ((Margins)image.RimWidth).Inside(rect);
        float holeRadius = MathF.Max(radius - image.RimWidth, 0);
        // Both outlines take their steps from the outer radius, so that their points pair up.
        // Radius 16 gives 5 steps, hence 24 pieces.
        int steps = Polygon.CornerSteps(radius);
        for (int i = 0; i < 4 * (steps + 1); i++)
        {
            // Once with a fringe and once without, which closes the seams that the fringes leave between the pieces.
            for (int pass = 0; pass < (brush.Top.A < 1 ? 1 : 2); pass++)
            {
                list.Shape.SetTo(
                    Polygon.RimPoint(hole, holeRadius, steps, i), Polygon.RimPoint(rect, radius, steps, i),
                    Polygon.RimPoint(rect, radius, steps, i + 1), Polygon.RimPoint(hole, holeRadius, steps, i + 1));
                // A translucent rim gets only the pass without a fringe, as two layers would blend
                // denser.
                FillShape(brush, smooth: pass == 1);
            }
        }
    }

    void DrawSliced(Rect rect, Brush brush)
    {
        (Margins rim, Vector2 whole) = (image.Slices, image.Sprite!.Size);
        // Rims too large for the rectangle shrink together: 40 and 40 across a width of 40 give
        // 0.5. A rim of 0 divides to infinity, which leaves 1.
        float squeeze = MathF.Min(1, MathF.Min(rect.Width / rim.Size.X, rect.Height / rim.Size.Y));
        var low = new Vector2(rim.Left, rim.Bottom);
        var high = new Vector2(rim.Right, rim.Top);
        ReadOnlySpan<Vector2> edges = [rect.Min, rect.Min + low * squeeze, rect.Max - high * squeeze, rect.Max];
        ReadOnlySpan<Vector2> shares = [Vector2.Zero, low / whole, Vector2.One - high / whole, Vector2.One];
        for (int piece = 0; piece < 9; piece++)
        {
            (int row, int column) = Math.DivRem(piece, 3);
            var cell = new Rect(new(edges[column].X, edges[row].Y), new(edges[column + 1].X, edges[row + 1].Y));
            var part = new Rect(new(shares[column].X, shares[row].Y), new(shares[column + 1].X, shares[row + 1].Y));
            // A side without a rim has no part of the texture, and would divide by zero below.
            if (part.Width <= 0 || part.Height <= 0)
                continue;
            // Finds where the whole texture would lie if stretched like this cell. Shares 0.25 to
            // 0.75 over 100 to 200 give a span of 200 from 50.
            Vector2 span = cell.Size / part.Size;
            Vector2 origin = cell.Min - part.Min * span;
            list.Shape.SetTo(cell);
            // The brush keeps the whole image as its Area, so gradient and fill run on across the
            // cells. Equal Pixels let the nine share a batch, and a fringe would show between
            // them.
            FillShape(WithSprite(brush, new(origin, origin + span), whole), smooth: false);
        }
    }

    /// <summary>Draws the part of the list's shape that the image's fill covers.</summary>
    void FillShape(in Brush brush, bool smooth)
    {
        (Rect area, float amount) = (brush.Area, image.FillAmount);
        float sense = image.FillReversed ? -1 : 1;
        if (amount < 1 && image.FillMethod == FillMethod.Radial)
        {
            FillSector(brush, smooth, amount, sense);
            return;
        }
        if (amount < 1)
        {
            Vector2 growth = (image.FillMethod == FillMethod.Horizontal ? Vector2.UnitX : Vector2.UnitY) * sense;
            // At 0.25 of a width of 100 the cut is at 25 and keeps the left; reversed, it is at 75
            // and keeps the right.
            list.Shape.Cut(area.Center + growth * area.Size * (amount - 0.5f), -growth);
        }
        list.Fill(image.Frame, brush, smooth);
    }

    // More than half a turn is not convex, so each half of the dial is a piece of its own.
    void FillSector(in Brush brush, bool smooth, float amount, float sense)
    {
        Vector2 centre = brush.Area.Center;
        if (amount > 0.5f)
        {
            using var whole = Scratch<Vector2>.Rent();
            // Filling the first half changes Shape in place, so the second needs this copy.
            whole.List.AddRange(list.Shape.Points);
            // It reaches a little into the other half, to hide the seam.
            list.Shape.Cut(centre - new Vector2(smooth ? sense : 0, 0), new(sense, 0));
            list.Fill(image.Frame, brush, smooth);
            list.Shape.SetTo(CollectionsMarshal.AsSpan(whole.List));
        }
        (float sin, float cos) = float.SinCosPi(2 * amount);
        list.Shape.Cut(centre, new(amount > 0.5f ? -sense : sense, 0));
        // The normal is square to the hand of the dial. At 0.25 it is (0, 1), which leaves the
        // upper right quarter; at 0.75 it is (0, -1), which leaves the lower left one beside the
        // half already drawn.
        list.Shape.Cut(centre, new(-cos * sense, sin));
        list.Fill(image.Frame, brush, smooth);
    }
}
