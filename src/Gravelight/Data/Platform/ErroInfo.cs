namespace Gravelight.Data;

/// <summary>The details of an account's or a storage's last failure.</summary>
public readonly record struct ErroInfo(int NativeErrorCode, string? Message)
{
    public static readonly ErroInfo NonError = new(0, "");

    public ErroInfo(Exception exception, string? message = null) : this(-1, message) => NativeException = exception;

    public Exception? NativeException { get; }

    /// <summary>The file or folder that failed, where there was one.</summary>
    public string? Path { get; init; }

    public override string ToString() => NativeException is { } error
        ? $"Native Error msg: {error.Message}, HResult: {error.HResult}, Msg: {Message}"
        : $"Error code: {NativeErrorCode}, Msg: {Message}";
}

/// <summary>Reports failures by result, and keeps their details for whoever asks.</summary>
public interface ILastErrorProvider
{
    ErroInfo LastError { get; }
}
