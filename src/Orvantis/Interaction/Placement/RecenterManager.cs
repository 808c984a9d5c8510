namespace Orvantis.Interaction;

public static class RecenterManager
{
    /// <summary>Makes the present heading straight ahead, and has everything that follows the head return there.</summary>
    public static void Recenter()
    {
        Head.Recenter();
        EventPipe.Post(new RecenterEvent());
    }
}
