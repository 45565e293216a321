/*
 * Builds a short course around each piece, walks the player along it and photographs it on the way
 * and from above. The local Pass does the work: each call gives a picture name, a way to build the
 * piece, and distances from its entrance. Negative distances lie before the entrance, so -3 is
 * three units short of it. List them in rising order, since the walk only goes forward.
 */
using Gantrow.Content;

namespace Gantrow.Playtest;

/// <summary>Walks over and past the curve-built pieces and the props that need no shot.</summary>
sealed class PiecesTour : ScreenTour
{
    public override void Walk(Photographer camera)
    {
        Pass("bend", route => route.Bend(60).Bend(-90), -3, 26);
        Pass("ring-plaza", route => route.Follow(CurvedPieces.Shared.RingPlaza), -6, 5);
        Pass("lift", route => route.Follow(LevelProps.Shared.Lift(8)), -13, 6);
        Pass("pipeline", route => route.Ornament(CurvedPieces.Shared.Pipeline).Walkway(28), -10);
        Pass("lanterns", route =>
            route.Ornament(CurvedPieces.Shared.LanternTrail).Pickup(LevelProps.Shared.Diamonds, 4).Walkway(28), -5);
        Pass("coin-ferry", route => route.Pickup(LevelProps.Shared.CoinFerry, 10).Walkway(20), -2);
        Pass("groves", route => route
            .Ornament(CurvedPieces.Shared.Grove(1), aside: -14, ahead: 26, below: 3)
            .Ornament(CurvedPieces.Shared.Grove(2), aside: 14, ahead: 36, below: 1)
            .Walkway(40), -8);
        Pass("ornaments", route => route
            .Ornament(LevelProps.Shared.Windmill, aside: -9, ahead: 20)
            .Ornament(LevelProps.Shared.BlockPile, aside: 9, ahead: 20)
            .Walkway(30), -8);

        // Takes a picture at each of some distances walked from the piece's entrance, and one from the air.
        void Pass(string name, Action<Route> build, params float[] distances)
        {
            // An empty object dropped as a pickup after 16 units of walkway, just before the piece
            // is built, so its position tells where the piece begins.
            SceneObject mark = new("Entrance");
            GameSession game = camera.Boot(TestCourse.Level,
                TestCourse.Of(route => build(route.Walkway(16).Pickup(mark))));
            Vector3 entrance = game.Find<Level>().Transform.Find(mark.Name)!.Position;
            game.StartLevel();
            Transform player = GameManager.instance.PLAYER.Transform;
            // The approach is straight along Z, so this starts below zero: a player at 2 with the
            // entrance at 16 has walked -14.
            float walked = player.Position.Z - entrance.Z;
            for (int i = 0; i < distances.Length; i++)
            {
                // Adds up the length of each step instead of comparing Z, so that bends and lifts
                // count in full. It also stops when play ends, and the picture is then taken where
                // the player stands.
                for (Vector3 before = player.Position; walked < distances[i] && game.IsPlaying; before = player.Position)
                {
                    game.Step();
                    walked += Vector3.Distance(before, player.Position);
                }
                // The first picture has the bare name and later ones count from 2, as in "bend"
                // and "bend-2".
                camera.Snap(i == 0 ? name : $"{name}-{i + 1}");
            }

            // Moves the camera after the last step and runs no frame before the picture, so the
            // game cannot take it back.
            Camera.Main!.Transform.Position = entrance + new Vector3(9, 16, -17);
            Camera.Main.Transform.LookAt(entrance + new Vector3(0, 0, 10));
            camera.Snap($"{name}-from-above");
        }
    }
}
