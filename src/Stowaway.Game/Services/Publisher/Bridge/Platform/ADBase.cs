/*
 * Sets out the advert operations that ADAndroid carries out. The opening and closing calls return
 * nothing, so a caller learns of an advert's outcome by some other way than the return value.
 */
namespace Quorn;

/// <summary>What a platform offers of the publisher's adverts.</summary>
public abstract class ADBase
{
    public abstract void OpenAd(string name);

    public abstract void OpenAd(string name, int width, int height, int x, int y);
    public abstract void OpenYsAd(string name, int width, int height, int x, int y);
    public abstract void CloseAd(string name);
    public abstract bool IsAdReady(string name);
    public abstract bool IsAdBeOpenInLevel(string name, int level);
    public abstract string GetAdPositionParam(string name, string key);
    public abstract bool IsAdTypeExist(string type);
    public abstract int GetVideoLimitOpenNum();
}
