namespace Video;

/// <summary>The platform's video player. It answers in later frames, and every video that opens also closes.</summary>
public interface IVideoBridge
{
    void PlayVideo(string url, IVideoReceiver receiver);
}

public interface IVideoReceiver
{
    void OnVideoOpen();

    void OnVideoClose();

    void OnVideoError(string error);
}
