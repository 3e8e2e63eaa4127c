/*
 * Builds the farmhouse and checks the mesh vertices of all nodes but those named House, so that
 * nothing tall leans over the neighbouring cells.
 */
namespace Lindmoor.Art.Tests;

public sealed class FarmhouseTests
{
    // The farmhouse takes four cells across; fields and workshops may stand right beside it.
    private const float HalfWidth = 2f;
    private const float FenceHeight = 0.5f;
    private const float Step = 0.35f;

    [Fact]
    public void WhatStandsTallInTheYardKeepsAStepInsideIt()
    {
        var yard = Model
            .Of(Farmhouse.Describe)
            .Build()
            .GetAllInChildren<MeshView>()
            .FindAll(view => view.Node.Name != "House");

        // Vertices go to world space first, where the limits apply: one higher than 0.5 fails when
        // its X is beyond 2 - 0.35 = 1.65 on either side.
        var outside = (
            from view in yard
            from vertex in view.Mesh!.Vertices.ToArray()
            let point = Vector3.Transform(vertex.Position, view.Node.WorldMatrix)
            where point.Y > FenceHeight && MathF.Abs(point.X) > HalfWidth - Step
            select $"{view.Node.Name} at {point}"
        ).ToList();
        Assert.Empty(outside);
    }
}
