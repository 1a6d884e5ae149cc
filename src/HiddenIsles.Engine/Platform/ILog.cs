namespace HiddenIsles.Engine.Platform;

/// <summary>Informational and error log lines.</summary>
public interface ILog
{
    void Info(string message);
    void Error(string message);
}
