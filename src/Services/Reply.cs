namespace Haven.Services;

/// <summary>How a local back end answers: on a later frame, as callers of a real service expect.</summary>
internal static class Reply
{
    public static void Later(Action reply) => OnNextFrame(reply).Forget();

    private static async Task OnNextFrame(Action reply)
    {
        await Wait.NextFrame;
        reply();
    }
}
