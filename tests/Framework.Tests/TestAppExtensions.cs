namespace Haven.Framework.Tests;

internal static class TestAppExtensions
{
    extension(TestApp app)
    {
        /// <summary>The messages logged since the last call.</summary>
        public List<string> TakeLines()
        {
            var lines = app.Log.Where(entry => entry.Exception is null).Select(entry => entry.Message).ToList();
            app.Log.RemoveAll(entry => entry.Exception is null);
            return lines;
        }

        /// <summary>Runs frames until the task has ended, and throws what it failed with.</summary>
        public void Finish(Task task)
        {
            Assert.True(SpinWait.SpinUntil(() => HasEndedAfterFrame(app, task), TimeSpan.FromSeconds(30)));
            task.GetAwaiter().GetResult();
        }

        public T Finish<T>(Task<T> task)
        {
            app.Finish((Task)task);
            return task.Result;
        }
    }

    private static bool HasEndedAfterFrame(TestApp app, Task task)
    {
        app.Step();
        return task.IsCompleted;
    }
}
