/*
 * Checks RenderThread, which runs work on a thread of its own or, when told not to, on the
 * caller's. Numbers added to a list record the order, and thread ids show where the work ran.
 */
namespace Gravelight.Desktop.Tests;

public class RenderThreadTests
{
    [Fact]
    public void Work_runs_apart_in_the_order_given_and_a_failure_there_is_thrown_to_the_caller()
    {
        var (done, caller, worker) = (new List<int>(), Environment.CurrentManagedThreadId, 0);
        // The first action runs before the posted work and the second when the thread is disposed
        // of, hence 0 first and 9 last.
        using (var thread = new RenderThread(() => done.Add(0), () => done.Add(9)))
        {
            thread.Post(() =>
            {
                System.Threading.Thread.Sleep(50);
                done.Add(1);
            });
            // Waits for the first, though not for itself.
            thread.Post(() => done.Add(2));
            // Invoke returns only after its own work is done, so the list and the id can be read
            // here without a lock.
            thread.Invoke(() => worker = Environment.CurrentManagedThreadId);
            Assert.Equal([0, 1, 2], done);
            Assert.NotEqual(caller, worker);

            thread.Post(() => throw new InvalidOperationException("lost"));
            // The failure surfaces in Wait, and the Invoke after it shows that the thread still
            // takes work.
            Assert.Equal("lost", Assert.Throws<InvalidOperationException>(thread.Wait).Message);
            thread.Invoke(() => done.Add(3));
        }

        Assert.Equal([0, 1, 2, 3, 9], done);
    }

    [Fact]
    public void Where_drawing_cannot_go_apart_the_work_is_done_at_once_by_the_caller()
    {
        var worker = 0;
        using var thread = new RenderThread(apart: false);
        thread.Post(() => worker = Environment.CurrentManagedThreadId);
        Assert.Equal(Environment.CurrentManagedThreadId, worker);
        // With no other thread to wait for, the failure comes straight out of Post.
        Assert.Throws<InvalidOperationException>(() => thread.Post(() => throw new InvalidOperationException()));
    }
}
