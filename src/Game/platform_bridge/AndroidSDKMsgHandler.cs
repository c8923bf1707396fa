/*
 * Passes calls out to the native kit and routes its JSON messages back in. A handler is registered
 * by name through DeployReceiveFunc, and ReceiveMessage looks up the message's "function" value
 * and gives the handler the whole object. A message that comes before its handler is registered is
 * logged and dropped, so registration has to come first.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tidewhisker.Game;

/// <summary>Calls the native kit by method name, and hands its messages to the handlers they name.</summary>
public sealed class AndroidSDKMsgHandler(INativeSdk sdkLogic) : Component
{
    const string Rule = "-------------------";

    readonly Dictionary<string, Action<JsonObject>> _funcCollection = [];

    public void CallFunc(string funcName, params object[] arg) => sdkLogic.Call(funcName, arg);

    public string GetDeviceId() => sdkLogic.Call("de") as string ?? "";

    /// <summary>
    /// Null stands for an empty configuration as well as one that is not a JSON object.
    /// </summary>
    public JsonObject? GetConfigParam()
    {
        try
        {
            return sdkLogic.Params is { Length: > 0 } text ? JsonObjectGetters.ParseObject(text) : null;
        }
        catch (JsonException exception)
        {
            Log.Error(exception.Message);
            return null;
        }
    }

    public void DeployReceiveFunc(string Funcname, Action<JsonObject> _cb)
    {
        // The first handler for a name stays; a second is only logged.
        if (!_funcCollection.TryAdd(Funcname, _cb))
            Log.Error($"{Rule}  {Funcname}  配置方法已存在 {Rule}");
    }

    public void ReceiveMessage(string json)
    {
        // The handler runs inside the try too, so a malformed field it reads is logged here, while
        // other exceptions pass through.
        try
        {
            var message = JsonObjectGetters.ParseObject(json);
            var name = message.GetString("function") ?? "";
            var known = _funcCollection.Count;
            if (_funcCollection.TryGetValue(name, out var handler))
                handler(message);
            else
                Log.Error($"{Rule}  没有配置 该方法的回调  {json} Funcname {name} _funcCollection {known} {Rule}");
        }
        catch (Exception exception) when (JsonObjectGetters.IsMalformed(exception))
        {
            Log.Error(exception.Message);
        }
    }

    protected override void OnCreate() => sdkLogic.MessageSent += ReceiveMessage;

    protected override void OnPause() => CallFunc("ii");

    protected override void OnFocusChanged(bool focused)
    {
        if (focused)
            CallFunc("jj");
    }
}
