namespace Gantrow.Services;

/// <summary>Answers after the asking call has returned, as a service at the far end of a wire would.</summary>
static class NextFrame
{
    public static void Run(Action answer)
    {
        Routine.Start(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Frame;
            answer();
        }
    }
}
