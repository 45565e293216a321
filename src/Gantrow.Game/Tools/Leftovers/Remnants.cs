/*
 * Declares two components without behaviour, one empty and one holding an optional image.
 */
namespace Doskar
{
    public sealed class FaceExpression : Component;
}

namespace MyNewGame
{
    public sealed class CanvasLevelSelectionImage : Component
    {
        public Image? image;
    }
}
