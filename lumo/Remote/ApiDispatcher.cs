using Lumo.Events;

namespace Lumo.Remote;

public class ApiDispatcher : Dispatcher<string, ApiResponse>;
