namespace Gantrow.Game.Geometry;

static class NormalSmoothing
{
    /// <summary>
    /// The same faces, shaded as one where they meet within an angle and with a sharp edge where they do not.
    /// </summary>
    public static Surface Smooth(Surface surface, float degrees)
    {
        int corners = surface.Triangles.Count;
        var faceNormals = new Vector3[corners / 3];
        var cornerAngles = new float[corners];
        List<int>[] cornersAt = [.. surface.Positions.Select(_ => new List<int>())];
        for (int corner = 0; corner < corners; corner++)
        {
            int first = corner - corner % 3;
            Vector3 toNext = surface.Corner(first + (corner + 1) % 3) - surface.Corner(corner);
            Vector3 toLast = surface.Corner(first + (corner + 2) % 3) - surface.Corner(corner);
            faceNormals[corner / 3] = Vector3.Cross(toNext.Normalized, toLast.Normalized).Normalized;
            cornerAngles[corner] = Vector3.Angle(toNext, toLast);
            cornersAt[surface.Triangles[corner]].Add(corner);
        }

        var smooth = new Surface();
        smooth.Triangles.AddRange(surface.Triangles);
        float leastCosine = MathF.Cos(float.DegreesToRadians(degrees)) - 1e-5f;
        for (int vertex = 0; vertex < cornersAt.Length; vertex++)
        {
            int firstTwin = smooth.Positions.Count;
            foreach (int corner in cornersAt[vertex])
            {
                // Weighted by angle, so that it does not matter how a face was cut into triangles.
                Vector3 sum = default;
                foreach (int other in cornersAt[vertex])
                {
                    if (Vector3.Dot(faceNormals[corner / 3], faceNormals[other / 3]) >= leastCosine)
                        sum += faceNormals[other / 3] * cornerAngles[other];
                }
                int twin = smooth.Normals.IndexOf(sum.Normalized, firstTwin);
                smooth.Triangles[corner] =
                    twin >= 0 ? twin : smooth.AddVertex(surface.Positions[vertex], sum.Normalized, surface.Uvs[vertex]);
            }
        }
        return smooth;
    }
}
