namespace Tavrik.Tests;
