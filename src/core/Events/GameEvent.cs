namespace Quor.Core;
