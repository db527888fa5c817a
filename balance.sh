#!/usr/bin/env bash
# Has the scripted player play every location in every mode, and rewrites the table in docs/balance.md.
# Usage: ./balance.sh [seeds] [processes]
set -euo pipefail
cd "$(dirname "$0")"
source scripts/setup.sh
require_packages "${game_packages[@]}"

nice dotnet run -c Release --project tests/Ambervale.Tests -- measure-balance "$PWD/docs/balance.md" "${1:-20}" "${2:-4}"
