namespace Tarvine.Game.Zorvik;

/// <summary>A command on its way from the HTTP side, which waits for it and disposes of it, to the main thread, which runs it.</summary>
public class Job(JobRequest request) : IDisposable
{
    public enum EState { IDLE = 0, RUNNING = 1, COMPLETE = 2, ERROR = 3 }

    readonly ManualResetEvent finished = new(false);

    public JobRequest Request => request;

    /// <summary>Null until the job is complete.</summary>
    public JobResponse? Response { get; private set; }

    public EState State { get; private set; }

    public bool IsComplete => State is EState.COMPLETE or EState.ERROR;

    /// <summary>Blocks until the job is complete.</summary>
    public void Await() => finished.WaitOne();

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        finished.Dispose();
    }

    /// <summary>Gives the command one frame. If it throws, the message becomes the reply.</summary>
    public virtual void Process()
    {
        State = EState.RUNNING;
        try
        {
            if (Request.Process() is { } response) Finish(EState.COMPLETE, response);
        }
        catch (Exception failure)
        {
            Finish(EState.ERROR, new StringResponse(failure.Message));
        }
    }

    /// <summary>Ends the job with the error reply.</summary>
    public void Fail() => Finish(EState.ERROR, new ErrorResponse());

    void Finish(EState state, JobResponse response)
    {
        // A command that stops the server has been failed, answered and disposed of by the time it returns.
        if (IsComplete) return;
        response.Status = state == EState.COMPLETE ? JobResponse.EStatus.Success : JobResponse.EStatus.UnhandledError;
        (State, Response) = (state, response);
        finished.Set();
    }
}
